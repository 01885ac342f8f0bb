// Text metrics are installed in a static the engine reads: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
