// The game keeps class-wide state, so two games can't run side by side in one process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
