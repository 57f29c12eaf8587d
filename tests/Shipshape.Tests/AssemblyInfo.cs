// One game runs in a process at a time, so the tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
