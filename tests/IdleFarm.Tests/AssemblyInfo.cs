using Xunit;

// The game keeps static singletons and one current world, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
