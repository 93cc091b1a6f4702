// Each child game has a virtual display and, where it listens, a sound server of its own, so the classes run side by
// side; a few at a time, as each game draws in software on the shared processors and its waits have deadlines.
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
