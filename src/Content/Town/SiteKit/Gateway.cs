namespace Knockabout.Content;

/// <summary>Gates, and the walls that hold the cat back until a level.</summary>
public static class Gateway
{
    const float WallHeight = 24;
    const float WallThickness = .4f;

    /// <summary>Stands posts at the gates, and until the level boards them up and walls off the runs.</summary>
    public static void Shut(Site site, int level, IEnumerable<WallRun> runs, params Spot[] gates)
    {
        var shut = new Site(site.Root.Child("Lock"));
        shut.Root.Add(new LevelLock { level = level });
        foreach (var run in runs)
            Wall(shut, run);
        foreach (var gate in gates)
        {
            foreach (int s in Sides)
                (site with { Frame = gate }).Put(Boundaries.GatePost, s * Boundaries.GateWidth / 2, 0);
            var boards = shut.Put(Boundaries.ShutGate, gate).Obj!;
            foreach (int s in Sides)
            {
                var sign = boards.Child("Sign", V(0, 1.36, s * .07));
                sign.Add(new UnlockWallZone { level = level, levelText = sign.Add(new Text3D("", .3f) { MaxWidth = 2.25f }) });
            }
        }
        Celebrate(site, level, gates);
    }

    /// <summary>An invisible wall, too high to be jumped from any roof.</summary>
    public static void Wall(Site site, WallRun run) =>
        (site with { Frame = run.Frame }).Block(V(0, WallHeight / 2, 0), V(run.Length + WallThickness, WallHeight, WallThickness), PhysicsLayers.IgnoreRaycast);

    static void Celebrate(Site site, int level, Spot[] gates)
    {
        var welcome = site.Root.Child($"Welcome_{level}");
        var flags = new Site(welcome.Child("Flags"));
        foreach (var gate in gates)
            flags.Put(Boundaries.GateFlags, gate);
        welcome.Add(
            new ActiveObjectInZoneByLevel
            {
                level = level,
                OnLevelUp = GameEvents.LevelUp,
                objects = [flags.Root],
            }
        );
    }
}
