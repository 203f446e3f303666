/*
 * Two scenes at the ship's crash site: one in which it takes off with the cat, and one in which it
 * falls back. Both animate a ship built for the set, and whatever must travel with it is made its
 * child, after which positions count from the ship. Waits are often shorter than the moves they
 * follow, so that speech, bites and fades overlap the flight.
 */
namespace Knockabout.Content;

public static partial class CutSceneLibrary
{
    /// <summary>The tank is full: the ship rights itself, takes the cat aboard and leaves.</summary>
    public static readonly Template<CutScene> ShipLiftsOff = Script.Of(
        nameof(ShipLiftsOff),
        TownMap.Ship,
        s =>
        {
            // The ship starts in the wreck's position and tilt, so that the later Turn and Move
            // visibly set it upright.
            var ship = ShipModel.Build(s.Set);
            (ship.LocalPosition, ship.LocalRotation) = (ShipInstaller.WreckPosition, ShipInstaller.WreckTilt);
            s.Prop(ShipModel.Wreckage, default);
            var cat = s.Cat(V(.9, 0, 3), 200, onTwoFeet: true);

            s.Shot(V(-2.4, 1.3, 6), V(.2, 1, 0)).Glide(V(-1, 1.5, 5.6), 4).Say("The tank is full!");
            s.Effect(Effects.Unlock, V(0, 1, 0), 3).Sound(SFXType.SFX_LevelUp).Turn(ship, 0, .9f).Move(ship, V(0, .45, 0), .9f, Ease.OutBack).Wait(.7f);
            s.Turn(cat.Obj, -25).Act(cat, "cheer").Sound(SFXType.SFX_CatMew2).Wait(1.4f);
            // The ship now hovers at (0, .45, 0) with no turn, so adding .45 to the seat gives its
            // place on the set. The cat becomes the ship's child only after this .8 second leap
            // has ended.
            s.Act(cat, "jump").Sound(SFXType.SFX_CatJump).Leap(cat.Obj, ShipModel.Seat + V(0, .45, 0), 1.7f, .8f).Wait(.8f);
            s.Do(() => cat.Obj.SetParent(ship)).Act(cat, "wave").Say("So long, humans!").Wait(1.2f);

            s.Watch(ship, .55f).Effect(Effects.Poof, default, 4).Effect(Effects.Exhaust, V(0, .1, 0), 2, ship).Sound(SFXType.SFX_AttackTornado).Shake();
            // The ship makes two and a half turns. The fade starts at 2.1 seconds and is complete
            // at 2.5, just after the ship's move ends at 2.4.
            s.Move(ship, V(0, 30, -14), 2.4f, Ease.InCubic).Spin(ship, V(0, 900, 0), 2.4f, Ease.InQuad).Wait(2.1f).FadeOut().Wait(.4f);
        }
    );

    /// <summary>Why the cat is back in a town as good as new: it ate the fuel.</summary>
    public static readonly Template<CutScene> ShipRunsDry = Script.Of(
        nameof(ShipRunsDry),
        TownMap.Ship,
        s =>
        {
            var (ship, pilot) = PilotedShip(s, V(6, 17, -34));
            var snack = ship.Child("Snack", ShipModel.Seat + V(0, .36, .42)).Draw(FishPickups.Model, Material.Character);
            // A size of zero keeps the snack out of sight until the first bite scales it up.
            snack.LocalScale = Vector3.Zero;

            s.FadeIn().Shot(V(8.4, 19, -29), default, 42).Watch(ship, 1.2f).Say("It is a long way home. The humans have time to tidy up.");
            s.Move(ship, V(2, 14, -15), 7.4f, Ease.Linear).Glide(V(2.9, 15.5, -12.2), 7.4f, ease: Ease.Linear).Wait(2.8f);
            s.Say("And the fuel does smell delicious...");
            // The loop queues three bites of one second each. With the 2.8 seconds before them
            // that makes 5.8, so the 7.4 second flight is still under way when Crash is called.
            for (int bite = 0; bite < 3; bite++)
            {
                s.Scale(snack, V(1.4), .25f).Wait(.5f);
                s.Act(pilot, "laugh").Sound(SFXType.SFX_CatCollecItem).Scale(snack, default, .2f, Ease.InBack).Wait(.5f);
            }
            s.Say("Oops.");
            Crash(s, ship, pilot);
            // Two whole somersaults bring the pilot back to the rotation it began with, before the
            // short Turn sets its final yaw.
            s.Leap(pilot.Obj, V(2.7, 0, 4.4), 2.5f, .9f).Spin(pilot.Obj, V(720, 0, 0), .9f).Wait(.9f);
            s.Turn(pilot.Obj, 30, .1f)
                .Act(pilot, "fallFlat")
                .Sound(SFXType.SFX_Catjump_Fall)
                .Say("Oh well. Everything is ready to be broken again!")
                .Wait(2.2f)
                .FadeOut()
                .Wait(.4f);
        }
    );
}
