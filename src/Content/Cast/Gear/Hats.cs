/*
 * Keeps the table that ties each hat type to its English name and mesh, and holds the two turned
 * shapes that hats are built on. Lookups and Build all read that table, so a new hat needs an
 * entry there and a method that fills a mesh builder. The townsfolk borrow the same meshes through
 * MeshOf and enlarge them.
 */
namespace Knockabout.Content;

/// <summary>The nineteen hats, each sized for the cat with its origin on the crown of the head.</summary>
public static partial class Hats
{
    /// <summary>
    /// A type without an entry makes the lookups throw KeyNotFoundException, and a repeated key
    /// silently replaces the earlier entry.
    /// </summary>
    static readonly Dictionary<HatType, (string Name, Mesh Mesh)> All = new()
    {
        [HatType.HAT_1] = ("Ball Cap", new(BallCap)),
        [HatType.HAT_2] = ("Party Hat", new(PartyHat)),
        [HatType.HAT_3] = ("Bobble Hat", new(BobbleHat)),
        [HatType.HAT_4] = ("Sheriff Hat", new(SheriffHat)),
        [HatType.HAT_5] = ("Chef Hat", new(ChefHat)),
        [HatType.HAT_6] = ("Top Hat", new(TopHat)),
        [HatType.HAT_7] = ("Pirate Hat", new(PirateHat)),
        [HatType.HAT_8] = ("Viking Helmet", new(VikingHelmet)),
        [HatType.HAT_9] = ("Royal Crown", new(RoyalCrown)),
        [HatType.HAT_10] = ("Wizard Hat", new(WizardHat)),
        [HatType.HAT_11] = ("Propeller Cap", new(PropellerCap)),
        [HatType.HAT_12] = ("Traffic Cone", new(TrafficCone)),
        [HatType.HAT_13] = ("Flower Crown", new(FlowerCrown)),
        [HatType.HAT_14] = ("Police Cap", new(PoliceCap)),
        [HatType.HAT_15] = ("Sombrero", new(Sombrero)),
        [HatType.HAT_16] = ("Frog Hat", new(FrogHat)),
        [HatType.HAT_17] = ("Toadstool", new(Toadstool)),
        [HatType.HAT_18] = ("Rubber Duck", new(RubberDuck)),
        [HatType.HAT_19] = ("Banana Crown", new(BananaCrown)),
    };

    public static Mesh MeshOf(HatType hat) => All[hat].Mesh;

    /// <summary>The hat's English name.</summary>
    public static string NameOf(HatType hat) => All[hat].Name;

    /// <summary>Makes the object draw the hat.</summary>
    public static SceneObject Build(SceneObject obj, HatType hat) => obj.Draw(MeshOf(hat), Puppet.Material);

    /// <summary>
    /// The profile runs from the axis underneath to the axis on top, which closes the shape. Only
    /// the points above the rim scale with height; the rim stays between -.022 and 0, so hats of
    /// any height sit equally low. With radius .096 and height .09 the first shoulder lies at
    /// (.086, .038).
    /// </summary>
    static Piece Dome(MeshBuilder m, Vector3 colour, float radius = .098f, float height = .075f) =>
        m.Lathe(
            default,
            colour,
            24,
            0,
            V(0, -.022),
            V(radius, -.02),
            V(radius, 0),
            V(radius * .9, height * .42),
            V(radius * .68, height * .76),
            V(radius * .36, height * .95),
            V(0, height)
        );

    /// <summary>
    /// Curl is added in full at the outer edge but only in part further in, so the brim bends up
    /// and stays flat near the head. A curl of .03 lifts the edge from .004 to .034 and the upper
    /// point at .74 of the radius from .008 to .014.
    /// </summary>
    static Piece Brim(MeshBuilder m, Vector3 colour, float radius, float curl = 0) =>
        m.Lathe(
            default,
            colour,
            28,
            0,
            V(0, -.006),
            V(radius * .5, -.006),
            V(radius * .8, -.006 + curl * .3),
            V(radius * .98, -.003 + curl),
            V(radius, .004 + curl),
            V(radius * .94, .009 + curl),
            V(radius * .74, .008 + curl * .2),
            V(0, .008)
        );
}
