// The engine, its singletons and the game's managers are process-wide, as in the game itself.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
