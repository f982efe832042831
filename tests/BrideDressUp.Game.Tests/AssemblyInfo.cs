// the game's shared records are static: tests that touch them take turns
[assembly: CollectionBehavior(DisableTestParallelization = true)]
