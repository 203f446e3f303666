using System.Collections.Concurrent;

namespace Knockabout.Content;

/// <summary>What a prop is made of, and so what it sounds like when it breaks.</summary>
public enum Stuff
{
    Things = SoundItem.SFX_ObjectsBreak,
    Wood = SoundItem.SFX_WoodBreak,
    Glass = SoundItem.SFX_GlassBreak,
    Stone = SoundItem.SFX_ConcreteBreak,
    Metal = SoundItem.SFX_MetalBreak,
}

/// <summary>A kind of thing that stands in the town. Its model stands on y = 0 and faces +Z.</summary>
public sealed partial record Prop
{
    const float MostShadedHeight = .7f;

    readonly Action<MeshBuilder, Vector3> model;
    readonly ConcurrentDictionary<Vector3, Mesh> meshes = [];
    readonly Lazy<PropShape> shape;

    Prop(string name, ItemTier? tier, Stuff stuff, Action<MeshBuilder, Vector3> model, Vector3[] colours)
    {
        (Name, Tier, Stuff, this.model) = (name, tier, stuff, model);
        Colours = colours.Length > 0 ? colours : [White];
        shape = new(() => new PropShape(new Mesh(m => model(m, Colours[0]))));
    }

    public string Name { get; }

    /// <summary>Null for scenery, which cannot be broken.</summary>
    public ItemTier? Tier { get; }
    public Stuff Stuff { get; }

    /// <summary>The colours that it comes in; a site uses them in turn.</summary>
    public Vector3[] Colours { get; private init; }
    public EItemCollection? Achievement { get; private init; }
    public PropShape Shape => shape.Value;
    public Mesh Mesh => MeshOf(0);

    /// <summary>False for what hangs on a wall or lies flat, which has no foot to stand on.</summary>
    public bool StandsOnFloor => IsOnFloor;

    bool IsOnFloor { get; init; } = true;
    bool IsSquashed { get; init; }
    Extent[]? OwnSolids { get; init; }
    Prop? Remains { get; init; }
    int BigFish { get; init; }

    public static Prop Small(string name, Stuff stuff, Action<MeshBuilder> model) => Small(name, stuff, (m, _) => model(m));

    public static Prop Small(string name, Stuff stuff, Action<MeshBuilder, Vector3> model, params Vector3[] colours) =>
        new(name, ItemTier.Type_1, stuff, model, colours);

    public static Prop Medium(string name, Stuff stuff, Action<MeshBuilder> model) => Medium(name, stuff, (m, _) => model(m));

    public static Prop Medium(string name, Stuff stuff, Action<MeshBuilder, Vector3> model, params Vector3[] colours) =>
        new(name, ItemTier.Type_2, stuff, model, colours);

    public static Prop Large(string name, Stuff stuff, Action<MeshBuilder> model) => Large(name, stuff, (m, _) => model(m));

    public static Prop Large(string name, Stuff stuff, Action<MeshBuilder, Vector3> model, params Vector3[] colours) =>
        new(name, ItemTier.Type_3, stuff, model, colours);

    public static Prop Fixed(string name, Action<MeshBuilder> model) => Fixed(name, (m, _) => model(m));

    public static Prop Fixed(string name, Action<MeshBuilder, Vector3> model, params Vector3[] colours) => new(name, null, Stuff.Things, model, colours);

    public Prop In(Vector3 colour) => this with { Colours = [colour] };

    /// <summary>Breaking it counts toward an achievement.</summary>
    public Prop Counts(EItemCollection achievement) => this with { Achievement = achievement };

    /// <summary>It spills big fish, as well as small ones, instead of its size's usual drop.</summary>
    public Prop Hoards(int bigFish) => this with { BigFish = bigFish };

    /// <summary>Breaking it leaves this scenery in its place.</summary>
    public Prop Leaves(Prop remains) => this with { Remains = remains };

    /// <summary>It hangs on a wall, so it has no shade at its foot; the cat can stand only on a fixed one.</summary>
    public Prop Hung() => this with { IsOnFloor = false, OwnSolids = Tier is null ? null : [] };

    /// <summary>Nothing bumps into it.</summary>
    public Prop Soft() => this with { OwnSolids = [] };

    /// <summary>It lies flush with the floor, as a rug does.</summary>
    public Prop Flat() => this with { IsOnFloor = false, OwnSolids = [] };

    /// <summary>It is trodden flat instead of bursting.</summary>
    public Prop Squashes() => this with { IsSquashed = true, OwnSolids = [] };

    /// <summary>Boxes of these sizes, standing on its origin, replace the colliders fitted to the model.</summary>
    public Prop Solid(params Vector3[] sizes) => Solid([.. sizes.Select(size => new Extent(size * V(-.5, 0, -.5), size * V(.5, 1, .5)))]);

    public Prop Solid(Extent[] boxes) => this with { OwnSolids = boxes };

    public Mesh MeshOf(int variant) =>
        meshes.GetOrAdd(
            Colours[variant % Colours.Length],
            colour =>
                new(m =>
                {
                    model(m, colour);
                    if (IsOnFloor)
                        m.Grounded(Min(Shape.Bounds.Max.Y * .6f, MostShadedHeight), .33f);
                })
        );
}
