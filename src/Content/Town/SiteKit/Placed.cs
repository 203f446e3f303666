namespace Knockabout.Content;

/// <summary>A prop that has been put somewhere. Its object is null if this version of the zone leaves it out.</summary>
public sealed record Placed(Site Site, Prop Prop, SceneObject? Obj)
{
    /// <summary>Sets something on this prop, at a point in the prop's own frame, and returns this prop.</summary>
    public Placed With(Prop prop, double x = 0, double z = 0, float yaw = 0, int? level = null, float below = float.MaxValue)
    {
        Stack(prop, x, z, yaw, level, below);
        return this;
    }

    /// <summary>As <see cref="With"/>, but returns the upper prop. It falls when the one under it breaks.</summary>
    public Placed Stack(Prop prop, double x = 0, double z = 0, float yaw = 0, int? level = null, float below = float.MaxValue)
    {
        if (Obj is null)
            return new(Site, prop, null);
        var local = V(x, Prop.Shape.TopAt((float)x, (float)z, below), z) * Obj.LocalScale;
        var onTop = Site with { Frame = new(Obj.LocalPosition, Obj.LocalEuler.Y) };
        var upper = onTop.Put(prop, local.X, local.Z, yaw, level, local.Y);
        Site.Renote(upper.Obj, placement => placement with { Resting = Resting.Prop, Support = Obj });
        if (Obj.Get<Item>() is { } support && upper.Obj?.Get<Item>() is not null)
            upper.Obj.Add(new Perch { support = support, drop = local.Y + (Obj.Get<Perch>()?.drop ?? 0) });
        return upper;
    }

    /// <summary>Floats the item's level over it, as a promise of what is to come.</summary>
    public Placed Labelled()
    {
        if (Obj?.Get<Item>() is null)
            return this;
        var label = Obj.Child("Label", V(0, Min(Prop.Shape.Bounds.Max.Y, 2.7f) + .2, 0));
        label.Add(new ItemTutorial { levelText = label.Add(new Text3D("", .16f) { Colour = Gold }) });
        return this;
    }

    /// <summary>Floats the item's level at an offset in the world, for one that moves or is too big to carry a label.</summary>
    public Placed Tagged(Vector3 offset)
    {
        if (Obj?.Get<Item>() is not { } item || item.level < UserData.Ins.level)
            return this;
        var tag = Site.Root.Child("Tag");
        item.levelTextRequired = tag.Add(new LevelTextRequired { levelText = tag.Add(new Text3D("", .2f) { Colour = Gold }), offset = offset });
        item.levelTextRequired.OnInit(Localized.Format("Level {0}", item.level), Obj);
        return this;
    }

    /// <summary>Whichever of these breaks first takes the others with it.</summary>
    public static void Tie(params Placed[] group)
    {
        Item[] items = [.. group.Select(placed => placed.Obj?.Get<Item>()).OfType<Item>()];
        foreach (var item in items)
            item.relatedItems = [.. items.Where(other => other != item)];
    }
}
