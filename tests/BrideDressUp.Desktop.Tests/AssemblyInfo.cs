// the window tests share one display and find the game's window by its title: one game at a time
[assembly: CollectionBehavior(DisableTestParallelization = true)]
