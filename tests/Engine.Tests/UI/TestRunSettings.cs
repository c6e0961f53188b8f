// The runtime is one process-wide current instance: tests must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
