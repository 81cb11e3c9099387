// The game's singletons (scene, grid, entity store, profile, event hubs) are process-wide, and a round
// under test touches all of them at once; so no two tests of this assembly run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
