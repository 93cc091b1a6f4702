// The running engine and the game's named singletons are statics of the process, as in the game itself: one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
