/*
 * Introduces the chef, the police dog and the clown, one template for each. The three scripts
 * share a shape: actors and props are set out, Establish clears the stage and brings the camera
 * in, the joke is played, and Present shows the hunter with a name and a line before Curtain. The
 * local called spot is where the hunter stands for that last picture, so the hunter has to be back
 * there, and turned to its yaw, when Present is reached.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

public static partial class CutSceneLibrary
{
    /// <summary>The chef takes a bow for a dish that is no longer there.</summary>
    public static readonly Template<CutScene> ChefAppears = Script.Of<CutSceneRestaurants>(
        nameof(ChefAppears),
        Inside(TownMap.Restaurant),
        s =>
        {
            var spot = new Spot(V(.9, 0, 0), -10);
            // The table's measured top sets the height of the dish, the sparkle and the cat's
            // landing, so the three stay together if the table changes.
            float top = DiningProps.RoundTable.Shape.Bounds.Max.Y;
            var table = s.Prop(DiningProps.RoundTable, V(-.6, 0, 0));
            var dish = s.Prop(DiningProps.FishSupper, V(-.6, top, .1), 0, 1.7f);
            var chef = s.Actor(Characters.Chef, spot.Position, -40);
            var cat = s.Cat(V(-3.2, 0, .3), 90);

            Establish(s)
                .Say("Behold! Three days of work on one plate.")
                .Act(chef, "cheer")
                .Effect(Effects.Sparkle, V(-.6, top + .2, .1), 1.5f)
                .Sound(SFX_ShowBadges)
                .Wait(1.3f);
            // The chef looks away towards +X while the cat comes from -X. The wait is .02 longer
            // than the walk, so the jump starts from a standstill.
            s.Turn(chef.Obj, 60).Act(chef, "wave").Walk(cat, V(-1.7, 0, .3), .9f, "sneak").Wait(.92f);
            s.Act(cat, "jump").Sound(SFX_CatJump).Leap(cat.Obj, V(-.85, top, .1), .5f, .45f).Wait(.45f);
            // The dish is shrunk to nothing, not removed. The cat is then widened to 1.5 and keeps
            // that shape to the end of the scene.
            s.Act(cat, "attack")
                .Sound(SFX_CatCollecItem)
                .Scale(dish, default, .3f, Ease.InBack)
                .Wait(.3f)
                .Scale(cat.Obj, V(1.5, 1.1, 1.1), .3f)
                .Turn(cat.Obj, 20)
                .Act(cat, "sit")
                .Say("")
                .Wait(.6f);
            s.Turn(chef.Obj, -70).Act(chef, "shock").Sound(SFX_CatMew3).Wait(.9f).Act(chef, "attack").Wait(.45f);
            // The leap lasts .6 and the table bursts after .25, when the cat is already in the
            // air.
            s.Act(cat, "jump").Leap(cat.Obj, V(-4, 0, 1), 1, .6f).Wait(.25f).Burst(table, SFX_WoodBreak1, 1.4f).Wait(.7f);
            s.Turn(chef.Obj, spot.Yaw).Present(chef, spot, "The Chef", "Tonight's special: cat.", SFX_Punch1).Curtain();
        }
    );

    /// <summary>The perfect disguise, but for one word.</summary>
    public static readonly Template<CutScene> PoliceDogAppears = Script.Of<CutSceneDogPolice>(
        nameof(PoliceDogAppears),
        Inside(TownMap.Police),
        s =>
        {
            var spot = new Spot(V(.8, 0, 0));
            var dog = s.Actor(Characters.PoliceDog, spot.Position, 50);
            s.Prop(OfficeProps.Doughnuts, V(1.55, 0, .1), -50, 1.2f);
            var box = s.Prop(Ornaments.CardboardBox, V(-2.4, 0, .3), 0, 1.35f);
            // Placed where the box comes to rest after its second slide, at (-.5, 0, .3), and
            // switched off until the box flies away.
            var cat = s.Cat(V(-.5, 0, .3), 60);
            cat.Obj.SetActive(false);

            // The dog is small, so the camera's points are multiplied by .7: the shot starts from
            // (.63, 1.33, 3.29) and not (.9, 1.9, 4.7).
            Establish(s, .7f).Say("Nothing gets past this nose.").Act(dog, "sit");
            // The box creeps from x -2.4 to -1.4 and then -.5, moving while the dog faces his
            // doughnuts. The slide takes .8 and he starts to turn after .75, so it stops as he
            // looks round.
            foreach (double x in (double[])[-1.4, -.5])
            {
                s.Turn(dog.Obj, 50).Move(box, V(x, 0, .3), .8f).Rattle(box, .8f, 5).Sound(SFX_CatDig).Wait(.75f);
                s.Turn(dog.Obj, -70, .12f).Act(dog, "idle").Wait(.7f);
            }
            s.Say("Who is in there?").Sound(SFX_DogGrowl).Wait(1).Say("Meow... body.").Sound(SFX_CatMew1).Rattle(box, .5f).Wait(1);
            // The box leaps and spins for the same .8, and the cat is shown as it lifts, on the
            // spot it has just left.
            s.Act(dog, "angry")
                .Sound(SFX_DogAttack2)
                .Shake()
                .Leap(box, V(-3.4, 0, -1), 2, .8f)
                .Spin(box, V(0, 90, 360), .8f)
                .Show(cat.Obj)
                .Act(cat, "shock")
                .Wait(.8f);
            s.Sound(SFX_CatScare2).Walk(cat, V(-4, 0, 1.6), .6f, "run").Wait(.6f);
            s.Turn(dog.Obj, 0).Present(dog, spot, "The Police Dog", "He cannot climb. Get up on something!", SFX_DogAttack1).Curtain();
        }
    );

    /// <summary>The clown's gift lasts a second.</summary>
    public static readonly Template<CutScene> ClownAppears = Script.Of<CutSceneClown>(
        nameof(ClownAppears),
        Inside(TownMap.Fairground, 8),
        s =>
        {
            var spot = new Spot(V(.9, 0, 0));
            // He starts 3 behind his spot and is carried there by Move at a steady speed, as the
            // action played meanwhile is not a walk.
            var clown = s.Actor(Characters.Clown, spot.Position + V(0, 0, -3));
            // The cat has the drum's x and z and its measured top as height, so moving the drum
            // means moving the cat.
            float top = SideshowProps.CircusDrum.Shape.Bounds.Max.Y;
            var drum = s.Prop(SideshowProps.CircusDrum, V(-.6, 0, .2));
            var cat = s.Cat(V(-.6, top, .2), 50);
            // Hidden from the start; the script shows it for 1.4 and a little more, then hides it
            // at the swipe.
            var balloon = s.Prop(Ornaments.Balloon, V(.05, 0, .4)).Hidden();

            Establish(s)
                .Say("Roll up, roll up! A balloon for the nice kitty!")
                .Act(cat, "sit")
                .Act(clown, "grenade")
                .Move(clown.Obj, spot.Position, 1.2f, Ease.Linear)
                .Sound(SFX_CatJump)
                .Wait(1.2f);
            s.Act(clown, "cheer").Turn(clown.Obj, -40).Effect(Effects.Confetti, V(0, 1, .4)).Sound(SFX_ShowBadges).Show(balloon).Wait(1.4f);
            s.Turn(cat.Obj, 80).Act(cat, "attack").Wait(.12f).Hide(balloon).Effect(Effects.Hit, V(0, 1.1, .4), 1.5f).Sound(SFX_Punch3).Shake(.5f).Say("");
            s.Act(clown, "shock").Wait(.4f).Turn(cat.Obj, 30).Act(cat, "laugh").Wait(.7f).Act(clown, "laugh").Say("Ha ha. Ha. My turn.").Wait(1.1f);
            // The .7 gives the swing time to come down before the drum bursts and the cat is
            // thrown.
            s.Turn(clown.Obj, -85)
                .Act(clown, "attack")
                .Wait(.7f)
                .Burst(drum, SFX_WoodBreak2, 1.4f)
                .Act(cat, "falling")
                .Sound(SFX_CatScare3)
                .Leap(cat.Obj, V(-4, 1, 0), 2, .7f)
                .Wait(.8f);
            // The extra "laugh" names the action he is presented with; the chef and the dog are
            // presented without one.
            s.Turn(clown.Obj, 0).Present(clown, spot, "The Clown", "He has only one joke, and it is a mallet.", SFX_Punch2, "laugh").Curtain();
        }
    );
}
