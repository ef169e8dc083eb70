global using Rumbleton.Workshop.Driving;

// The game's state is static, so a process holds one game at a time. test.sh runs several processes instead.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
