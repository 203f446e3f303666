namespace Knockabout.Content;

public sealed partial record Site
{
    public const float StepHeight = .85f;

    const float IndoorSight = 17;
    const float IndoorCheckInterval = .25f;

    /// <summary>Draws a mesh that is modelled in the site's own frame.</summary>
    public SceneObject Draw(string name, Mesh mesh, Material? material = null) => Root.Child(name, Frame.Position, Frame.Yaw).Draw(mesh, material);

    /// <summary>Draws ground, which casts no shadow. The town's one floor collider lies under it already.</summary>
    public void Ground(Mesh mesh) => Draw("Ground", mesh, Material.Backdrop);

    /// <summary>An invisible solid box.</summary>
    public BoxCollider Block(Vector3 centre, Vector3 size, string layer = PhysicsLayers.Default)
    {
        var obj = Root.Child("Block", Frame.ToWorld(centre), Frame.Yaw);
        obj.Layer = Layers.Named(layer);
        return obj.Add(new BoxCollider { Size = size });
    }

    /// <summary>A box that notices the cat and the bots.</summary>
    public SceneObject Trigger(string name, Vector3 centre, Vector3 size)
    {
        var box = Block(centre, size, PhysicsLayers.IgnoreRaycast);
        (box.IsTrigger, box.Obj.Name) = (true, name);
        return box.Obj;
    }

    /// <summary>Awards an achievement for reaching the height over a plot.</summary>
    public void Summit(EItemCollection achievement, Plot plot, float height) =>
        AchievementSpots.Add(Root, achievement, plot.Centre.WithY(height + 2), V(plot.Width, 4, plot.Depth));

    /// <summary>A stair of stacked crates that rises in the direction of the yaw, one easy jump at a time.</summary>
    public void Steps(double x, double z, float yaw, int count, Prop? block = null)
    {
        var stair = At(x, z, yaw);
        for (int step = 0; step < count; step++)
        for (int layer = 0; layer <= step; layer++)
            stair.Put(block ?? YardProps.BigCrate, 0, step * (StepHeight + .04f), (step * 3 + layer * 5) % 7 - 3, y: layer * StepHeight, scale: StepHeight);
    }

    /// <summary>Joins two points with two-metre sections, stretched a little to fit.</summary>
    public void Line(Prop section, (double X, double Z) from, (double X, double Z) to)
    {
        var run = V(to.X - from.X, 0, to.Z - from.Z);
        int count = Math.Max(1, (int)Round(run.Length() / Boundaries.SectionLength));
        for (int i = 0; i < count; i++)
        {
            var at = V(from.X, 0, from.Z) + run * (i + .5f) / count;
            Put(section, at.X, at.Z, Atan2(-run.Z, run.X) / Degree).Obj?.LocalScale = V(run.Length() / count / Boundaries.SectionLength, 1, 1);
        }
    }

    /// <summary>Lines one side of a plot, leaving a gap for each gate that stands on it.</summary>
    public void Edge(Prop section, Plot plot, Side side, params Spot[] gates)
    {
        var wall = new WallRun(plot, side);
        var local = this with { Frame = wall.Frame };
        foreach (var (from, to) in wall.Between(gates.Select(gate => (gate.Position, Boundaries.GateWidth + .5f))))
            local.Line(section, (from, 0), (to, 0));
    }

    /// <summary>A site for a building's furniture, which is not drawn while the cat is far from it.</summary>
    public Site Inside(Building building)
    {
        var rooms = Root.Child("Inside");
        var middle = Root.Child("Middle", building.Plot.Centre);
        middle.Add(
            new DisableObjectInZoneByDistance
            {
                objects = [rooms],
                distanceReference = middle,
                disableDistance = building.Plot.Size.Length() / 2 + IndoorSight,
                checkInterval = IndoorCheckInterval,
            }
        );
        return this with { Root = rooms, Location = ELocationType.Inside };
    }

    /// <summary>A scorch mark that still smoulders.</summary>
    public void Smoulder(double x, double z, double y = 0, float scale = 1)
    {
        var embers = (this with { Version = ZoneType.ZoneFullItem }).Put(Wreckage.Embers, x, z, (float)(x * 97), y: y, scale: scale);
        Effects.Smoke.Attach(embers.Obj!, default, .6f);
        Effects.Fire.Attach(embers.Obj!, default, .45f);
    }
}
