/*
 * Two scenes in the streets: a short patrol alarm, and the cat's dive from the diving board to the
 * airstrip's checkpoint. Actors and props are placed while the script is written, so whatever
 * appears later starts hidden, and a change of parent waits in a cue. Loops over the dogs queue
 * the same cues for each; a Wait inside the loop staggers them, and without one they act together.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

public static partial class CutSceneLibrary
{
    /// <summary>The patrol answers a call; one of them comes back for the doughnuts. It is seen many times, so it is short.</summary>
    public static readonly Template<CutScene> DogAlert = Script.Of(
        nameof(DogAlert),
        new Spot(-6, 22.5f, 180),
        s =>
        {
            s.Prop(ParkedCars.PatrolCar, V(0, 0, -1.6), 80);
            var radio = s.Prop(Ornaments.Radio, V(.45, 0, .9), -15, 1.2f);
            var doughnuts = s.Prop(OfficeProps.Doughnuts, V(-.4, 0, .8), 10, 1.2f);
            // The dogs stand at x = 1.1, 0 and -1.1 with yaws of -25, 0 and 25. The index is also
            // passed to the builder of each dog.
            Figure[] dogs = [.. Enumerable.Range(0, 3).Select(i => s.Actor(set => Characters.AlertDog(set, i), V(1.1 - i * 1.1, 0, 0), i * 25 - 25))];

            s.ClearStage().Shot(V(.6, 1.1, 3.9), V(0, .55, 0), 46).Glide(V(-.1, .8, 3.3), 4).Say("All units: a cat is wrecking the town!");
            foreach (var dog in dogs)
                s.Act(dog, "sleep");
            s.Wait(.5f).Rattle(radio, .9f, 14).Sound(SFX_Progress).Wait(.7f).Sound(SFX_DogAttack3).Shake(.5f).Introduce("Dog patrol!", 1.5f);
            // The wait inside the loop makes each dog start .1 seconds after the one before.
            foreach (var dog in dogs)
                s.Act(dog, "shock").Wait(.1f);
            s.Wait(.5f);
            // With no wait in the loop, the three run at once. The dust stays where each dog was
            // placed, because its position is read while the script is written.
            foreach (var dog in dogs)
                s.Walk(dog, V(-4.5, 0, .2), .7f, "run").Effect(Effects.Dust, dog.Obj.LocalPosition);
            // The .9 second wait outlasts the run of .7, so the first dog has arrived before it
            // turns back. It stops .5 short of the doughnuts, which become its child at .6
            // seconds, after the .5 second walk.
            s.Wait(.9f).Walk(dogs[0], V(-.9, 0, .8), .5f, "run").Wait(.6f).Do(() => doughnuts.SetParent(dogs[0].Obj)).Sound(SFX_Collect).Wait(.15f);
            s.Walk(dogs[0], V(-4.5, 0, .6), .6f, "run").Sound(SFX_DogAttack1).Wait(.6f);
        },
        root => root.With(new RecycleObject()).Add(new CutSceneByTimeLine())
    );

    /// <summary>A fine view, a long fall, a parasol that does not last, and the landing that cats are known for.</summary>
    public static readonly Template<CutScene> SkyDive = Script.Of(
        nameof(SkyDive),
        TownMap.Airstrip.CheckPoint with
        {
            Yaw = 0,
        },
        s =>
        {
            // Plain subtraction gives the board's place on the set only because the spot's yaw is
            // 0; a turned set would need its rotation undone as well.
            var tip = TownMap.DivingBoard.Position - TownMap.Airstrip.CheckPoint.Position;
            var (high, low) = (tip + V(-2, 1.2, -3), V(.6, 6.5, -.4));
            var cat = s.Cat(tip, 180, onTwoFeet: true);
            // Made tiny and hidden at the point where the fall will end, so that it can open there
            // beside the cat.
            var parasol = s.Prop(GardenProps.Parasol, low + V(.2, .25, 0), 0, .01f).Hidden();

            s.ClearStage()
                .FadeIn(.25f)
                .Shot(tip + V(.9, 1.1, 2.2), tip + V(-1.5, -.6, -5), 58)
                .Glide(tip + V(1.3, 1.2, 1.4), 2)
                .Say("So much left to break.")
                .Act(cat, "cheer")
                .Sound(SFX_CatMew2)
                .Wait(1.9f);
            // The empty line clears the caption. One whole turn in the same .8 seconds as the leap
            // leaves the cat facing as before.
            s.Shot(tip + V(-2.5, .6, -6), tip)
                .Watch(cat.Obj, .4f)
                .Say("")
                .Act(cat, "jump")
                .Sound(SFX_CatJump)
                .Leap(cat.Obj, high, 1, .8f)
                .Spin(cat.Obj, V(360, 0, 0), .8f)
                .Wait(.8f);
            s.Act(cat, "falling").Sound(SFX_CatScare).Move(cat.Obj, low, .9f, Ease.InQuad).Glide(low + V(-1, .6, -3), .9f).Wait(.9f);

            var drift = V(0, 3.6, 0);
            s.Show(parasol)
                .Scale(parasol, V(.5), .3f)
                .Sound(SFX_DoveFly)
                .Act(cat, "wave")
                .Watch(cat.Obj, .6f)
                .Glide(drift + V(-.6, .4, -2.8), 2, ease: Ease.Linear);
            // The parasol is not the cat's child. The two stay together because both moves share
            // the offset, the time and the linear ease; change one and the other must follow.
            s.Move(cat.Obj, drift, 2, Ease.Linear).Move(parasol, drift + V(.2, .25, 0), 2, Ease.Linear).Wait(2);
            s.Burst(parasol, SFX_ObjectsBreak1).Act(cat, "shock").Sound(SFX_CatScare3).Wait(.5f);
            // The cat drops the last 3.6 units to the set's origin in .45 seconds, whereas the
            // parasol took 2 seconds over 2.9.
            s.Shot(V(-.6, .6, -2.2), V(0, .4, 0)).Move(cat.Obj, default, .45f, Ease.InQuad).Wait(.45f);
            s.Act(cat, "fallFlat").Effect(Effects.Thud, default).Sound(SFX_Catjump_Fall).Shake().Say("Cats always land on their feet.").Wait(1.2f);
            // Curtain returns nothing, so it can only end a chain.
            s.Act(cat, "cheer").Say("Nearly always.").Sound(SFX_CatMew3).Wait(1).Curtain();
        }
    );
}
