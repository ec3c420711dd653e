// Content is made by pure code, so test classes run in parallel; the few that need process-wide state say so by their collection.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
