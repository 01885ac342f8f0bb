// One window for the whole run, and the engine keeps its world in statics: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
