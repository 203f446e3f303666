/*
 * Builds pumpkins from one ribbed body, which the carved version extends with a glowing face. The
 * lantern, stack and giant props place that carved mesh at different scales, and each call returns
 * a new builder. The face consists of thin plates set into the front, not holes.
 */
namespace Knockabout.Content;

/// <summary>Pumpkins, plain and carved.</summary>
public static class Pumpkins
{
    public static readonly Vector3 Candlelight = Lighter(Gold, .35f);

    /// <summary>
    /// Passed to Plain as a variant colour, so it must be declared above it.
    /// </summary>
    static readonly Vector3 Rind = Mix(Ginger, Rust, .3f);

    public static readonly Prop Plain = Prop.Small(
        "Pumpkin",
        Stuff.Things,
        (m, rind) =>
        {
            m.Add(Whole(rind), default, scale: .8f);
            m.Ellipsoid(V(.1, .39, .04), V(.11, .015, .07), Leaf, 6).Turn(0, 20, -14).Detail();
        },
        Rind,
        Mix(Gold, Ginger, .5f),
        Rind,
        Cream
    );

    public static readonly Prop JackOLantern = Prop.Small("JackOLantern", Stuff.Things, m => m.Add(Carved(), default));

    /// <summary>
    /// Each pumpkin starts below the top of the one beneath (.52 against 1.25 * .48 = .6), so the
    /// stack shows no gaps.
    /// </summary>
    public static readonly Prop Stack = Prop.Medium(
        "PumpkinStack",
        Stuff.Things,
        m => m.Add(Carved(), default, -10, 1.25f).Add(Carved(), V(.02, .52, 0), 18, .9f).Add(Carved(), V(-.01, .89, 0), -14, .62f)
    );

    public static readonly Prop Giant = Prop.Large("GiantPumpkin", Stuff.Things, m => m.Add(Carved(), default, scale: 2.7f));

    public static MeshBuilder Carved()
    {
        var m = Whole(Rind);
        foreach (int s in Sides)
            m.Prism(V(s * .105, .27, .295), .06f, .005f, Candlelight, V(-.055, 0), V(.055, 0), V(0, .09)).Turn(-10, s * 18).Glow().Detail();
        m.Prism(V(0, .17, .3), .07f, .005f, Candlelight, V(-.14, .04), V(-.07, -.04), V(.07, -.04), V(.14, .04)).Turn(12).Glow().Detail();
        return m;
    }

    static MeshBuilder Whole(Vector3 rind)
    {
        var m = new MeshBuilder();
        // Ribs of half-height .24 centred at .24 rest exactly on the ground.
        for (int i = 0; i < 7; i++)
            m.Ellipsoid(Around(i * 360f / 7, .13f, .24f), V(.2, .24, .2), Mix(rind, Rust, i % 2 * .2f), 10).Glow(.35f);
        m.Capsule(V(0, .44, 0), V(.04, .58, 0), .05f, .035f, Leaf, 6);
        return m;
    }
}
