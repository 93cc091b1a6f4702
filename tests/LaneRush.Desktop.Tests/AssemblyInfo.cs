// Each child game has a virtual display and, where it listens, a sound server of its own, so the classes run side by
// side, a few at a time; those that drive a window by keys run alone (see DrivenWindowCollection).
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
