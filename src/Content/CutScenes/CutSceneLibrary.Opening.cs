/*
 * Plays the opening: the flight, the crash and the cat's arrival in the cottage. Positions are in
 * the frame of TownMap.Ship, so town points such as the cottage start pass through InShipFrame
 * first. PilotedShip seats a cat in the ship, and Crash brings the ship down and sets that cat
 * free, which has to happen before it can be thrown. A second cat, built at the cottage, takes
 * over while the screen is dark.
 */
namespace Knockabout.Content;

public static partial class CutSceneLibrary
{
    /// <summary>The cat's ship runs dry over the town, and the crash throws its pilot into the cottage.</summary>
    public static readonly Template<CutScene> Opening = Script.Of<CutSceneTutorial>(
        nameof(Opening),
        TownMap.Ship,
        s =>
        {
            var (ship, pilot) = PilotedShip(s, V(4, 15, -26));
            s.FadeIn(.6f).Shot(V(6.6, 16.6, -20.5), default, 42).Watch(ship, 1);
            // The flight lasts 3.6, and so do the waits until the next shot: 2 here, then .5 and
            // 1.1 in Crash. Change one and the cut no longer meets the end of the flight.
            s.Say("Somewhere above a very quiet town...").Move(ship, V(2, 14, -15), 3.6f, Ease.Linear).Glide(V(3.8, 15.6, -11), 3.6f, ease: Ease.Linear);
            s.Sound(SFXType.SFX_CatMew1).Wait(2);
            s.Say("...the fish tank ran dry.");
            Crash(s, ship, pilot);

            var floor = InShipFrame(TownMap.Start.Position);
            // The throw lasts 2, but the screen is dark after 1.4 + .45 = 1.85, so the landing is
            // not seen.
            s.Leap(pilot.Obj, V(9, 7, 9), 2.5f, 2).Spin(pilot.Obj, V(1080, 0, 0), 2).Sound(SFXType.SFX_CatCry).Watch(pilot.Obj);
            s.Zoom(38, 1).Wait(1.4f).FadeOut().Wait(.45f);

            // The ship's yaw is taken off because the set is turned by it. The cat waits unseen
            // 2.8 above the floor and falls from there.
            var cat = s.Cat(floor + V(0, 2.8, 0), TownMap.Start.Yaw - TownMap.Ship.Yaw);
            cat.Obj.SetActive(false);
            // Takes a point measured from the cottage start, through the town's frame, into the
            // ship's, so these shots stay on the cat wherever the ship lies.
            Vector3 Near(double x, double y, double z) => InShipFrame(TownMap.Start.ToWorld(V(x, y, z)));
            s.Hide(pilot.Obj).Shot(Near(-.5, .7, 2), Near(0, .4, 0)).FadeIn(.3f).Say("");
            s.Show(cat.Obj).Act(cat, "falling").Move(cat.Obj, floor, .55f, Ease.InQuad).Wait(.55f);
            s.Act(cat, "fallFlat").Effect(Effects.Poof, floor).Sound(SFXType.SFX_Catjump_Fall).Shake(.5f).Wait(1.2f);
            s.Act(cat, "idle").Say("No fish, no flight. But humans hide fish in EVERYTHING.").Glide(Near(-.25, .5, 1.25), 3.6f, Near(0, .32, 0)).Wait(2.6f);
            s.Act(cat, "laugh").Sound(SFXType.SFX_CatMew3).Say("Time to break a few things.").Wait(1.9f).FadeOut(.3f).Wait(.3f);
        }
    );

    /// <summary>
    /// Undoes the position first and the rotation second, so the ship's own position gives zero.
    /// Swapping the two would shift the result.
    /// </summary>
    static Vector3 InShipFrame(Vector3 point) => Quaternion.Inverse(TownMap.Ship.Rotation).Rotate(point - TownMap.Ship.Position);

    static (SceneObject Ship, CatFigure Pilot) PilotedShip(Script s, Vector3 at)
    {
        var ship = ShipModel.Build(s.Set);
        ship.LocalPosition = at;
        var pilot = s.Cat(default, onTwoFeet: true);
        // The parent comes first because the seat is a position within the ship.
        pilot.Obj.SetParent(ship);
        pilot.Obj.LocalPosition = ShipModel.Seat;
        return (ship, pilot);
    }

    /// <summary>The engine coughs, and the ship comes down where its wreck lies. Ends with the pilot free to be thrown.</summary>
    static void Crash(Script s, SceneObject ship, CatFigure pilot)
    {
        // The smoke and the puff are attached to the ship, so they move along with it.
        s.Effect(Effects.Smoke, V(.9, .9, -.6), on: ship).Effect(Effects.Poof, V(0, .6, -1.6), 2, ship).Sound(SFXType.SFX_MetalBreak1);
        s.Act(pilot, "shock").Shake(.6f).Turn(ship, Rot.Euler(6, 0, 14), .3f).Wait(.5f);
        s.Sound(SFXType.SFX_CatScare).Turn(ship, Rot.Euler(14, 0, -16), .5f).Wait(1.1f);

        s.Say("").Shot(V(4.5, 1.3, 7.5), default, 55).Watch(ship, .8f);
        // The fall, the two full turns and the wait all last 1.3, so the wreckage and the
        // explosion come at the moment of impact.
        s.Move(ship, ShipInstaller.WreckPosition, 1.3f, Ease.InQuad).Spin(ship, V(0, 720, 0), 1.3f).Wait(1.3f);
        var wreckage = s.Prop(ShipModel.Wreckage, default).Hidden();
        s.Show(wreckage).Turn(ship, ShipInstaller.WreckTilt, .1f).Effect(Effects.Explosion, V(0, .4, 0), 1.4f).Sound(SFXType.SFX_AttackGrenade).Shake(3);
        // Runs as a step of the script. Called directly, it would take the pilot out of the ship
        // during the set-up, and the ship would fly without it.
        s.Do(() => pilot.Obj.SetParent(s.Set));
    }
}
