// The engine keeps one current runtime and one debug log per process: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
