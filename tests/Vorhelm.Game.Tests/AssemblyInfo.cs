// The engine keeps one launch per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
