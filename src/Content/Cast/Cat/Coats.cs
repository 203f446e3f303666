/*
 * Holds the table of cat skins and the lookup from a skin's enum value to its row. Each row is a
 * Coat: three base colours in the constructor, then only those details that differ from the
 * defaults Coat derives from them. The patterns and outfits come from Markings and Costumes as
 * delegates, which the table merely stores; they do their painting when they are invoked with a
 * mesh builder and a piece. Rows are found by position, so the table and CatSkinType have to keep
 * the same order.
 */
using static Knockabout.Content.Markings;

namespace Knockabout.Content;

/// <summary>The sixteen skins of the cat, in the order of <see cref="CatSkinType"/>.</summary>
public static class Coats
{
    /// <summary>
    /// This and the four colours below must stay above All. Static fields are initialised in
    /// textual order, so a colour moved beneath the table would still be a zero vector when the
    /// rows read it.
    /// </summary>
    static readonly Vector3 Soot = Mix(Ink, Slate, .24f);
    static readonly Vector3 Steel = Mix(Slate, Haze, .55f);
    /// <summary>
    /// Two blends in a row: Blue and Plum first, then that result with Ink. With a linear mix the
    /// shares come to about .45 Ink, .25 Blue and .30 Plum.
    /// </summary>
    static readonly Vector3 Night = Mix(Ink, Mix(Blue, Plum, .55f), .55f);
    static readonly Vector3 Seal = Darker(Cocoa, .25f);
    /// <summary>
    /// A warm pink-red, six parts Tomato to four parts Pink.
    /// </summary>
    static readonly Vector3 Berry = Mix(Tomato, Pink, .4f);

    /// <summary>
    /// The position of a row is its identity, so a new skin goes in at the place its enum value
    /// has, and reordering rows would swap the looks of skins. A detail left out falls back to Fur
    /// or Belly, or to a fixed colour for the eyes, lashes and inner ears; Legs, for instance, stay
    /// Fur even when Paws are set. Where two dressings are joined with +, they form one delegate
    /// that runs them from left to right, so the second is laid over the first.
    /// </summary>
    internal static readonly Coat[] All =
    [
        new("Ginger", Ginger, Cream, Teal)
        {
            // Marks does not reach the dressings, which get their colours as arguments. To
            // recolour the stripes, change the colour passed to TabbyHead and TabbyBack as well as
            // this one.
            Marks = Rust,
            OnHead = TabbyHead(Rust),
            OnTrunk = TabbyBack(Rust),
        },
        new("Tuxedo", Soot, White, Tomato)
        {
            Iris = Ginger,
            IrisGlint = Gold,
            Lashes = Cream,
            OnHead = Blaze(White),
        },
        new("Snowball", White, White, Pink)
        {
            Marks = Lighter(Sky, .6f),
            Iris = Blue,
            IrisGlint = Haze,
            Paws = Lighter(Pink, .6f),
            TailTip = Lighter(Sky, .6f),
            OnHead = Scattered(Star(.02f, .008f, 6), Lighter(Sky, .45f), onHead: true),
            OnTrunk = Scattered(Star(.022f, .009f, 6), Lighter(Sky, .45f)),
        },
        new("Smokey", Mix(Slate, Haze, .3f), White, Gold)
        {
            Marks = Darker(Slate, .5f),
            Iris = Teal,
            OnHead = TabbyHead(Darker(Slate, .5f)),
            OnTrunk = TabbyBack(Darker(Slate, .5f)),
        },
        new("Siamese", Mix(Cream, Sand, .5f), Cream, Sky)
        {
            Ears = Seal,
            Paws = Seal,
            Tail = Seal,
            Marks = Seal,
            TailTip = Seal,
            Iris = Blue,
            IrisGlint = Haze,
            OnHead = Mask(Mix(Cocoa, Wood, .35f)),
        },
        new("Calico", White, White, Leaf)
        {
            Ears = Ginger,
            Tail = Soot,
            Marks = Ginger,
            Iris = Wood,
            IrisGlint = Gold,
            OnHead = Patches(Ginger, Soot, onHead: true),
            OnTrunk = Patches(Soot, Ginger),
        },
        new("Tiger", Mix(Ginger, Rust, .55f), White, Leaf)
        {
            Marks = Ink,
            TailTip = Ink,
            InnerEars = Cream,
            Iris = Ginger,
            IrisGlint = Gold,
            OnHead = TabbyHead(Ink) + CheekStripes(Ink),
            OnTrunk = TabbyBack(Ink, reach: .1f),
        },
        new("Leopard", Mix(Gold, Sand, .4f), Cream, Plum)
        {
            Marks = Seal,
            TailTip = Seal,
            OnHead = Rosettes(Seal, Wood, onHead: true),
            OnTrunk = Rosettes(Seal, Wood),
        },
        new("Panda", White, White, Grass)
        {
            Ears = Soot,
            InnerEars = Slate,
            Legs = Soot,
            Paws = Soot,
            Tail = Soot,
            Marks = Soot,
            Iris = Cocoa,
            IrisGlint = Wood,
            Lashes = Cream,
            OnHead = EyePatches(Soot),
            OnTrunk = Bands(Soot, 1),
        },
        new("Strawberry", Berry, Lighter(Pink, .7f), Leaf)
        {
            Marks = Pink,
            TailTip = Grass,
            InnerEars = Cream,
            OnHead = Scattered(Oval(default, .006f, .01f, 8), Cream, onHead: true) + Costumes.Stalk,
            OnTrunk = Scattered(Oval(default, .007f, .011f, 8), Cream),
        },
        new("Bumblebee", Gold, Lighter(Gold, .6f), Soot)
        {
            Marks = Soot,
            Legs = Soot,
            Ears = Soot,
            TailTip = Soot,
            Iris = Cocoa,
            IrisGlint = Ginger,
            OnHead = Costumes.Feelers(Soot, Gold),
            OnTrunk = Bands(Soot, 3) + Costumes.BeeWings,
        },
        new("Robot", Steel, Haze, Tomato)
        {
            Marks = Slate,
            Legs = Slate,
            InnerEars = Sky,
            TailTip = Tomato,
            Iris = Teal,
            IrisGlint = Haze,
            Gloss = .3f,
            OnHead = Costumes.RobotHead,
            OnTrunk = Costumes.JetPack,
        },
        new("Super Cat", Mix(Blue, Sky, .45f), White, Tomato)
        {
            Paws = Tomato,
            TailTip = Gold,
            Iris = Ginger,
            IrisGlint = Gold,
            OnHead = Costumes.HeroMask,
            OnTrunk = Costumes.Cape,
        },
        new("Galaxy", Night, Lighter(Plum, .55f), Gold)
        {
            Marks = Plum,
            TailTip = Pink,
            Iris = Plum,
            IrisGlint = Pink,
            Lashes = Cream,
            OnHead = Scattered(Star(.017f, .007f), Gold, onHead: true, glow: 1),
            OnTrunk = Scattered(Star(.019f, .008f), Gold, glow: 1),
        },
        new("Dragon", Mix(Leaf, Grass, .45f), Lighter(Gold, .5f), Plum)
        {
            Marks = Darker(Leaf, .3f),
            InnerEars = Gold,
            TailTip = Tomato,
            Iris = Rust,
            IrisGlint = Gold,
            OnHead = Costumes.Horns,
            OnTrunk = Costumes.DragonBack,
        },
        new("Skeleton", Mix(Ink, Slate, .12f), Mix(Ink, Slate, .12f), Ginger)
        {
            Marks = White,
            Paws = White,
            Muzzle = White,
            TailTip = White,
            InnerEars = Plum,
            Iris = Plum,
            IrisGlint = Lime,
            Lashes = Cream,
            OnHead = Costumes.SkullFace,
            OnTrunk = Costumes.Ribs,
        },
    ];

    /// <summary>The skin's English name.</summary>
    public static string NameOf(CatSkinType skin) => All[IndexOf(skin)].Name;

    /// <summary>
    /// Subtracting two enum values gives a number, so Skin_Default maps to row 0 and the value
    /// after it to row 1. This holds only while the enum's values run on without gaps; a value
    /// outside the table makes NameOf throw.
    /// </summary>
    internal static int IndexOf(CatSkinType skin) => skin - CatSkinType.Skin_Default;
}
