// There is one world to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
