// The game keeps cross-scene state in static classes, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
