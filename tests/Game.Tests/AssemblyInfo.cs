// The game keeps its state in statics, as it is designed to: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
