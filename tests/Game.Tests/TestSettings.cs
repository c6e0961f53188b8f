// The game keeps its state at class level and the engine has one current run: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
