/*
 * Makes a challenge scene for whichever owner the caller names, with the model and the district
 * passed in and the scene's name built from the boss type. It is a method, so each call runs
 * Script.Of again. Owner and cat meet near the origin, where Establish points the camera.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

public static partial class CutSceneLibrary
{
    /// <summary>An owner who has had enough squares up to the cat, misses, and is felled by one paw.</summary>
    public static Template<CutScene> Challenge(BossType who, Func<SceneObject, Figure> model, District place) =>
        Script.Of(
            $"{who}Challenge",
            Inside(place, 4.8f),
            s =>
            {
                var keeper = s.Actor(model, V(2.2, 0, 0), -70);
                var cat = s.Cat(V(-.7, 0, .2), 60, onTwoFeet: true);

                Establish(s)
                    .Say("That does it. Put up your paws!")
                    .Walk(keeper, V(.5, 0, 0), .8f)
                    .Wait(.82f)
                    .Turn(keeper.Obj, -45)
                    .Act(keeper, "angry")
                    .Sound(SFX_Punch3)
                    .Wait(1.1f);
                // The cat jumps .45 into the punch, and the dust comes .25 later at x -.6, close
                // to where it had been standing.
                s.Turn(keeper.Obj, -75).Act(keeper, "attack").Wait(.45f).Act(cat, "jump").Sound(SFX_CatJump).Leap(cat.Obj, V(-1.4, 0, .2), .6f, .4f).Wait(.25f);
                s.Effect(Effects.Dust, V(-.6, 0, .1), 2).Sound(SFX_AttackNormal3).Shake().Wait(.5f);
                // The first leap carries the cat up towards the owner at x .5; he is floored as it
                // ends, and the second leap brings it back to the ground.
                s.Act(cat, "attack").Leap(cat.Obj, V(0, .8, .1), .3f, .3f).Wait(.3f).Floor(keeper).Leap(cat.Obj, V(-.6, 0, .6), .3f, .4f).Wait(.4f);
                s.Turn(cat.Obj, 10).Act(cat, "cheer").Say("This one can be knocked out.").Wait(1.7f).Curtain();
            }
        );
}
