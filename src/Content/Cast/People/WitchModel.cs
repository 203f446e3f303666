/*
 * Builds the witch as one shared puppet: a Human takes her colours and measures, plus three
 * callbacks that add what is hers alone. Clothes works on the body, Hair on the skull and Wand on
 * what she carries, and each puts its pieces into the mesh builder it is given. ToPuppet then
 * turns the whole into the Puppet that scenes and pictures use.
 */
namespace Knockabout.Content;

/// <summary>The witch's looks: green, pointed at both ends, with a glowing wand.</summary>
internal static class WitchModel
{
    /// <summary>
    /// Must stay above Puppet: static fields are set in the order they are written, and Puppet's
    /// initializer reads Robe and Green.
    /// </summary>
    static readonly Vector3 Robe = Mix(Ink, Plum, .5f);
    static readonly Vector3 Green = Mix(Lime, Grass, .45f);

    public static readonly Puppet Puppet = new Human("Witch", Clothes, Hair)
    {
        IsCross = true,
        Complexion = Green,
        Brows = Ink,
        Sleeves = Robe,
        Cuffs = Robe,
        Trousers = Ink,
        LegStripes = Ginger,
        Shoes = Robe,
        ShoeLength = .17f,
        ShoulderWidth = .2f,
        Carries = Wand,
    }.ToPuppet();

    static void Clothes(MeshBuilder m)
    {
        var robe = Wardrobe.Dress(m, Robe, .37f);
        for (int i = 0; i < 12; i++)
            m.Cone(Around(i * 30, .32f, -.11f) * V(1, 1, .9), .08f, .008f, .14f, Darker(Robe, .25f), 6).Squash(1, 1, .4f).Turn(160, i * 30);
        m.Torus(V(0, .18, 0), .2f, .028f, Ginger, 18).Squash(1, 1.3f, .9f);
        m.Box(V(0, .18, .205), V(.09, .09, .03), .012f, Gold).Gloss();
        m.Cone(V(0, .4, 0), .25f, .12f, .13f, Plum, 16).Squash(1, 1, .9f);
        // Six stars, 60 degrees apart from 20 on, in a zigzag: i % 2 * .07 - .04 gives -.04 for
        // even i and .03 for odd.
        for (int i = 0; i < 6; i++)
            new Decals(m, robe, 20 + i * 60, 0, CartoonFace.Gap).Fill(Gold, 1, [.. Star(.045f, .02f).Select(p => p + V(0, i % 2 * .07 - .04))]).Glow(.7f);
    }

    static void Hair(MeshBuilder m, Piece skull)
    {
        var c = Human.Centre;
        for (int i = 0; i < 9; i++)
        {
            // Nine locks run from yaw 78 to 282 (78 + 8 * 25.5), centred on 180, so 156 degrees
            // stay bare.
            float yaw = 78 + i * 25.5f;
            m.Tube(
                [c + Around(yaw, .18f, .16f), c + Around(yaw, .245f, -.04f), c + Around(yaw, .33f, -.24f)],
                t => .075f - .055f * t * t,
                Mix(Ginger, Rust, i % 2 * .5f + .3f),
                8,
                5
            );
        }
        m.Tube([c + V(0, -.02, .22), c + V(0, -.025, .33), c + V(0, -.075, .41)], t => float.Lerp(.05f, .016f, t), Green, 10, 5);
        m.Ellipsoid(c + V(.028, 0, .33), V(.016), Leaf, 6);
        var hat = new MeshBuilder();
        Hats.PointedHat(hat, Robe, Ginger);
        m.Add(hat, c + V(0, .185, -.02), scale: 3.1f, pitch: -12);
    }

    static void Wand(MeshBuilder m)
    {
        m.Tube([V(0, -.1, 0), V(.012, .15, 0), V(-.012, .35, 0), V(0, .52, 0)], t => float.Lerp(.024f, .014f, t), Cocoa, 8, 6);
        m.Prism(V(0, .6, 0), .05f, .015f, Lime, Star(.13f, .062f)).Glow(.9f);
    }
}
