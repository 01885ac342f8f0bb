// The engine keeps its world, clock and input in statics, as the game expects: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
