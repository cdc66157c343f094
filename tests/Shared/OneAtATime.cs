// There is one world in a process, and one set of tables.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
