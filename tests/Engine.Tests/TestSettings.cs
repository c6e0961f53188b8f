// The engine has one current run at a time (Runtime.Current), so tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
