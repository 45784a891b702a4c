// The game keeps its state in statics, so the tests that drive it take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
