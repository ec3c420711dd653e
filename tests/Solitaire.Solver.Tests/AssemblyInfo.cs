// Searches are heavy on memory and time; one at a time keeps every test's budget its own.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
