// Each test runs two game clients and a server; running them one at a time keeps the machine's load low and the waits short.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
