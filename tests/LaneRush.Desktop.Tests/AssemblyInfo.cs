// The child games share one virtual display, one sound server and the machine's load; one at a time keeps their timing fair.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
