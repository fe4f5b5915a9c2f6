// There is one stage to a process, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
