/*
 * Builds the climb and the dive from one given point, TownMap.DivingBoard, working backwards from
 * the board's tip to the tower's foot. SpotOf then places each ledge by its number, and Build puts
 * the tower, ledges and board at those spots before wiring the tip to the sky-dive scene and its
 * landing. Changing the number of ledges keeps the top where it is and alters the height of each
 * step. SpinRadar is separate because the zone adds the radar only to its standing landmarks.
 */
namespace Knockabout.Content;

/// <summary>The airstrip's tower: ledges wind up it to a diving board, from which the cat sky-dives back to the gate.</summary>
public static class ControlTower
{
    public const int Ledges = 12;

    const float Shaft = 1.6f;
    const float LedgeTurn = 42;
    const float BoardLength = 5.2f;
    const float CabFloor = 12.2f;

    /// <summary>
    /// The axis stands one board's length behind the tip, so the board, modelled outwards from the
    /// axis, ends exactly at TownMap.DivingBoard.
    /// </summary>
    static readonly Spot Foot = new(TownMap.DivingBoard.ToWorld(V(0, 0, -BoardLength)).Flat(), TownMap.DivingBoard.Yaw);
    static readonly float Rise = TownMap.DivingBoard.Position.Y / Ledges;
    /// <summary>
    /// Static fields are set in the order written, and Ledge's solid box reads this at once, so it
    /// must stay above Ledge.
    /// </summary>
    static readonly Vector3 LedgeMiddle = V(0, 0, 2.35);

    static readonly Prop Tower = Prop.Fixed(
            "Tower",
            m =>
            {
                m.Cylinder(default, Shaft + .1f, .35f, Slate, 20);
                // Bands are 2 apart but 2.4 tall, so they overlap; the odd ones are .02 wider to
                // keep the overlapping surfaces apart.
                for (int band = 0; band < 6; band++)
                    m.Cylinder(V(0, band * 2 - .1, 0), Shaft + band % 2 * .02f, 2.4f, band % 2 == 0 ? White : Tomato, 20).Glow(.35f);
                m.Cone(V(0, CabFloor - .6, 0), Shaft, 2.6f, .9f, White, 20).Glow(.35f);
                m.Gores(V(0, CabFloor + .3, 0), 12, Sky, Lighter(Sky, .35f), V(2.3, 0), V(2.65, 1.5));
                m.Cone(V(0, CabFloor + 1.75, 0), 3, 1.6f, .6f, Tomato, 20);
                m.Cone(V(0, CabFloor + 2.3, 0), .3f, .1f, .9f, Slate, 8);
            }
        )
        .Solid(V(3.1, CabFloor, 1.7), V(1.7, CabFloor, 3.1), V(2.4, CabFloor, 2.4));

    static readonly Prop Ledge = Prop.Fixed(
            "Ledge",
            (m, paint) =>
            {
                m.Box(LedgeMiddle - V(0, .11, 0), V(1.6, .22, 1.8), .08f, paint, 2).Glow(.2f);
                m.Prism(LedgeMiddle + V(0, 0, .1), .02f, .004f, White, V(-.2, -.3), V(.3, 0), V(-.2, .3)).Turn(90).Detail();
                m.Rod(V(0, -.75, Shaft - .1), V(0, -.2, 2.6), .06f, Slate).Detail();
            },
            Gold,
            Teal
        )
        .Hung()
        .Solid([new Extent(LedgeMiddle - V(.8, .22, 1.2), LedgeMiddle + V(.8, 0, .9))]);

    static readonly Prop Board = Prop.Fixed(
            "DivingBoard",
            m =>
            {
                // Planks are laid from the tip inwards, each overlapping the next by .01. The last
                // reaches in to about 3.13, under the 3.25 where the ledge ends, and both tops are
                // at height 0, so the step across is flush.
                for (int i = 0; i < 5; i++)
                    m.Box(V(0, -.07, BoardLength - i * .46), V(1, .14, .47), .03f, i % 2 == 0 ? Sky : White).Glow(.2f);
            }
        )
        .Hung()
        .Solid([new Extent(V(-.5, -.2, 3), V(.5, 0, BoardLength + .25))]);

    static readonly Mesh Radar = new(m =>
    {
        m.Ellipsoid(V(0, .3, .1), V(1.2, .45, .14), White).Turn(-15).Glow(.3f);
        m.Rod(V(0, .2, 0), V(0, .45, .7), .05f, Tomato);
    });

    /// <summary>The middle of a ledge's top; the first is number one, and the last bears the board.</summary>
    public static Vector3 LedgeAt(int number) => SpotOf(number).ToWorld(LedgeMiddle);

    public static void Build(Site site)
    {
        site.Put(Tower, Foot);
        for (int number = 1; number <= Ledges; number++)
            site.Put(Ledge, SpotOf(number));
        site.Put(Board, SpotOf(Ledges));

        // The scene is placed in advance but kept inactive, and it and the landing have to exist
        // before the trigger on the tip can be given them.
        var dive = CutSceneLibrary.SkyDive.Place(site.Root);
        dive.Obj.SetActive(false);
        var landing = site.Root.Child("Landing", TownMap.Airstrip.CheckPoint.Position, TownMap.Airstrip.CheckPoint.Yaw);
        var tip = site.Root.Child("Leap", TownMap.DivingBoard.Position);
        tip.PlayerZone(radius: .6f).Add(new CutSceneTriggerSkyDiving { checkPoint = landing, cutScenePref = dive });
        Signposts.BobbingArrow(tip, .9f).Add<Component_DeactiveOnCutscene>();
    }

    /// <summary>
    /// Sits near the top of the mast, which ends at CabFloor + 3.2.
    /// </summary>
    public static void SpinRadar(Site site) => site.Spin(Radar, Foot.Position.WithY(CabFloor + 3.1f), 0, Vec.Up, 70);

    /// <summary>
    /// Counted back from the top: ledge 12 has the board's own yaw and height, ledge 11 is 42
    /// degrees back and one Rise lower, and ledge 1 is 11 * 42 = 462 degrees back, over a full
    /// turn.
    /// </summary>
    static Spot SpotOf(int number) => new(Foot.Position.WithY(number * Rise), Foot.Yaw - (Ledges - number) * LedgeTurn);
}
