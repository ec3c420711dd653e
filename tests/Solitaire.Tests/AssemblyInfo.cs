// Engine state is process-wide, as in the game; tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
