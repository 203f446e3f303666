/*
 * Assembles a person from shared limbs and a shared face, with colours and proportions taken from
 * the record's properties. ToPuppet hangs the parts on the puppet's joints and passes Clothes,
 * Face, Forearm and Leg on as mesh recipes. Face builds the skull and hands it to Hair, then draws
 * the features. The character classes fill in the properties and supply the trunk, the hair and
 * anything carried.
 */
using static Knockabout.Content.CartoonFace;
using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>One of the townsfolk: the face and limbs that all share, under a trunk and hair of their own.</summary>
internal sealed record Human(string Name, Action<MeshBuilder> Clothes, Action<MeshBuilder, Piece> Hair)
{
    /// <summary>The middle of the skull, from the neck.</summary>
    public static readonly Vector3 Centre = V(0, .22, .03);

    public static readonly Vector3 Fair = Palette.Skin;

    public Vector3 Complexion { get; init; } = Fair;
    public Vector3 Brows { get; init; } = Darker(Cocoa, .6f);
    public bool IsCross { get; init; }
    public required Vector3 Sleeves { get; init; }
    /// <summary>
    /// Null leaves the forearm bare, in the colour of the complexion; Gloves does the same for the
    /// hand.
    /// </summary>
    public Vector3? Cuffs { get; init; }
    public Vector3? Gloves { get; init; }
    public required Vector3 Trousers { get; init; }
    public Vector3? LegStripes { get; init; }
    public required Vector3 Shoes { get; init; }
    public float ShoeLength { get; init; } = .145f;
    public float ShoulderWidth { get; init; } = .21f;
    public float Stance { get; init; } = .11f;

    /// <summary>How thick the arms are, next to the landlady's.</summary>
    public float Brawn { get; init; } = .85f;
    public float Scale { get; init; } = 1;

    /// <summary>What the right hand carries, gripped at the origin and pointing up.</summary>
    public Action<MeshBuilder>? Carries { get; init; }

    public Puppet ToPuppet()
    {
        Mesh forearm = new(Forearm);
        // Only someone who carries a thing bends the right elbow; the left arm hangs straight
        // either way.
        float bend = Carries is null ? 0 : -65;
        // Scale is applied here to the sizes given to Puppet, while the joint offsets below are
        // unscaled. The trunk stands at .49, the hips .09 lower, and a shoe reaches .403 below the
        // hip, so the soles end within .003 of the ground. A change to leg length needs a matching
        // change to the trunk.
        return new Puppet(Name, 1.6f * Scale, .35f * Scale, Scale)
            .WithTrunk(V(0, .49, 0), new(Clothes))
            .WithHead(V(0, .5, 0), Face)
            .WithPair(
                Arms,
                Shoulders,
                V(ShoulderWidth, .375, 0),
                new(m => m.Capsule(default, V(0, -.13, 0), .082f * Brawn, .09f * Brawn, Sleeves, 12)),
                V(0, 0, 28)
            )
            .With(ElbowL, ArmL, V(0, -.17, 0), forearm)
            .With(ElbowR, ArmR, V(0, -.17, 0), forearm, V(bend, 0, 0))
            .With(Held, ElbowR, V(0, -.2, 0), Carries is null ? null : new(Carries), V(8, 0, -15))
            .WithPair(Legs, Trunk, V(Stance, -.09, 0), new(Leg));
    }

    void Face(MeshBuilder m, Mood mood)
    {
        var skull = m.Blob(Centre, Complexion, 24, .07f, (V(0, .02, 0), V(.24, .23, .225)), (V(0, -.085, .025), V(.255, .155, .205)));
        // Hair comes before the features because it may paint or decorate the skull itself. It is
        // not told the mood, so hair cannot change with it.
        Hair(m, skull);
        m.Ellipsoid(Centre + V(0, -.04, .245), V(.046, .04, .043), Mix(Complexion, Tomato, .25f)).Gloss(.4f);
        foreach (int s in Sides)
        {
            m.Ellipsoid(Centre + V(s * .255, -.04, 0), V(.04, .055, .04), Complexion, 8);
            Eye(new(m, skull, s * 23, -5, Gap), s, IsCross ? .056f : .048f, mood, IsCross);
            Brow(m, Centre + V(s * .045, .108, .218), Centre + V(s * .15, .108, .172), IsCross ? .02f : .013f, Brows, mood, IsCross);
            new Decals(m, skull, s * 42, 17, Gap).Fill(Mix(Complexion, Pink, .65f), 0, Oval(default, .048f, .032f, 12));
        }
        Mouth(new(m, skull, 0, 35, Gap), .08f, mood, IsCross);
    }

    void Forearm(MeshBuilder m)
    {
        // Brawn thickens the arm but does not lengthen it, so the hand stays at -.2, where
        // ToPuppet also attaches the carried object.
        m.Capsule(default, V(0, -.14, 0), .068f * Brawn, .054f * Brawn, Cuffs ?? Complexion);
        m.Ellipsoid(V(0, -.2, 0), V(.078 * Brawn), Gloves ?? Complexion);
        m.Ellipsoid(V(0, -.175, .066 * Brawn), V(.032 * Brawn), Gloves ?? Complexion, 8);
    }

    void Leg(MeshBuilder m)
    {
        // Striped legs get 8 steps along their length in place of 1, because their colour changes
        // on the way down.
        var leg = m.Tube([default, V(0, -.28, 0)], t => float.Lerp(.095f, .062f, t), Trousers, 10, LegStripes is null ? 1 : 8);
        // One dark and light pair takes 2 * PI / 52, about .12, so a leg of .28 shows a little
        // over two.
        if (LegStripes is { } stripes)
            leg.Paint(stripes, p => Sin(p.Y * 52));
        // The shoe reaches .6 of ShoeLength behind the ankle and 1.4 in front, and widens with it:
        // .145 gives a half width of .0885, and .24 gives .117.
        m.Ellipsoid(V(0, -.335, ShoeLength * .4), V(ShoeLength * .3 + .045, .068, ShoeLength), Shoes);
    }
}
