// The coordinating components keep their live instance in a static field, so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
