// Aether keeps scratch state in static fields, and several engine types are process-wide (layers, the log sink):
// engine tests run one at a time, which costs well under a second and keeps them from disturbing each other.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
