/*
 * Stages the four cottage scenes, each a template made from a name, a place and a function that
 * writes the script. The function first sets out actors and props, then chains steps on the
 * script: walks, leaps, turns and camera glides carry their own durations and overlap, and Wait is
 * what moves the scene on. A duration and the Wait after it therefore have to be changed together.
 * Things that appear later are built at the start but switched off, and a Show step brings them
 * in. The four scripts close with Curtain.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

// The living room's scenes are measured from the sofa: +Z is across the room, and the front door is at (-3.2, 3).
public static partial class CutSceneLibrary
{
    /// <summary>The cat looks the landlady in the eye, and pushes her vase off the sofa's arm.</summary>
    public static readonly Template<CutScene> LandladyAppears = Script.Of<CutSceneLandlayAppear>(
        nameof(LandladyAppears),
        CottageZone.SofaSpot,
        s =>
        {
            // She starts beyond the front door at x -3.2, facing +X, so her walk brings her in
            // through it.
            var lady = s.Actor(Characters.Landlady, V(-3.8, 0, 3), 90);
            var cat = s.Cat(V(-.4, .52, .12), -50);
            var vase = s.Prop(Ornaments.Vase, V(-.9, .71, .2));
            var stop = new Spot(V(-1.9, 0, 2.7), 150);

            s.ClearStage(SittingArea)
                .FadeIn(.3f)
                .Shot(V(1.2, 1.1, 1.9), V(-2.6, 1, 2.9))
                .Glide(V(.7, 1.1, 1.8), 2.3f)
                .Say("I'm home! Is my vase still in one piece?");
            // The walk and the wait are both 1.5, so she turns and is shocked just as she arrives.
            s.Walk(lady, stop.Position, 1.5f).Wait(1.5f).Turn(lady.Obj, stop.Yaw).Act(lady, "shock").Sound(SFX_Granny_Ohno).Wait(.8f);

            s.Shot(V(-.9, .95, 2.3), V(-.75, .6, .1), 46).Glide(V(-.9, .95, 2.1), 3.4f).Say("Don't. You. Dare.").Turn(cat.Obj, -30).Wait(.6f);
            // Each round moves the vase .06 further along the arm, to x -.96 and then -1.02, at
            // the same height. The waits add up to .85 a round, and the glide begun above keeps
            // the camera moving throughout.
            for (int nudge = 1; nudge <= 2; nudge++)
                s.Turn(cat.Obj, -75, .1f)
                    .Act(cat, "attack")
                    .Sound(SFX_Button)
                    .Move(vase, V(-.9 - nudge * .06, .71, .2), .15f)
                    .Rattle(vase, .5f)
                    .Wait(.35f)
                    .Turn(cat.Obj, -15, .15f)
                    .Wait(.5f);
            // The leap, the spin and the wait all last .45, so the Burst that follows falls on the
            // moment the vase reaches the floor.
            s.Turn(cat.Obj, -75, .1f).Act(cat, "attack").Leap(vase, V(-1.3, 0, .3), .35f, .45f).Spin(vase, V(0, 0, 100), .45f).Wait(.45f);
            s.Burst(vase, SFX_GlassBreak1).Turn(cat.Obj, -15).Act(cat, "laugh").Wait(.8f);
            // Put and Present are given the same position and the same yaw of 110, in place of the
            // 150 she stopped at.
            s.Put(lady.Obj, stop.Position, 110).Present(lady, stop with { Yaw = 110 }, "The Landlady", "Smash things behind her back!", SFX_Punch1).Curtain();
        }
    );

    /// <summary>A present for the cat, with teeth in it.</summary>
    public static readonly Template<CutScene> GuardDogAppears = Script.Of<CutSceneGuardDogAppear>(
        nameof(GuardDogAppears),
        CottageZone.SofaSpot,
        s =>
        {
            // The present and the dog share this position, so that he is standing where the box
            // was when it bursts.
            var spot = new Spot(V(-.7, 0, 1.5), 30);
            var lady = s.Actor(Characters.Landlady, V(-1.9, 0, 1), 60);
            var cat = s.Cat(V(.35, .52, .12), -20);
            var box = s.Prop(Ornaments.Present, spot.Position, 20, 2.2f);
            var dog = s.Actor(Characters.GuardDog, spot.Position, 90);
            // Switched off during the set-up; otherwise he would be seen in the box before the
            // Show step.
            dog.Obj.SetActive(false);

            s.ClearStage(SittingArea).FadeIn(.3f).Shot(V(.6, 1.15, 4.7), V(-.5, .75, 1)).Glide(V(.2, 1, 4.2), 5).Say("Kitty! I bought you a present.");
            s.Act(cat, "sleep").Act(lady, "wave").Wait(1.1f).Act(cat, "jump").Sound(SFX_CatMew2).Leap(cat.Obj, V(.5, 0, 1.5), .5f, .5f).Wait(.5f);
            s.Turn(cat.Obj, -70).Act(cat, "cheer").Act(lady, "idle").Wait(.7f).Act(cat, "idle").Rattle(box, .9f).Sound(SFX_DogGrowl).Wait(1);
            s.Burst(box, SFX_ObjectsBreak2, 1.3f)
                .Effect(Effects.Confetti, spot.Position)
                .Show(dog.Obj)
                .Act(dog, "attack")
                .Sound(SFX_DogAttack1)
                .Say("His name is Cupcake.");
            // From the floor up to a height of .95, well above the .52 at which the cat began.
            s.Act(cat, "shock").Sound(SFX_CatScare).Leap(cat.Obj, V(.5, .95, -.3), 1, .7f).Act(lady, "laugh").Wait(1.7f);
            s.Turn(dog.Obj, spot.Yaw).Present(dog, spot, "The Guard Dog", "The garden is open. It is also his.", SFX_DogAttack3).Curtain();
        }
    );

    /// <summary>She runs to her china cat, treads on the yarn, and makes a warm bed.</summary>
    public static readonly Template<CutScene> LandladyFloored = Script.Of(
        nameof(LandladyFloored),
        CottageZone.SofaSpot,
        s =>
        {
            var lady = s.Actor(Characters.Landlady, V(1.1, 0, 8.4), 180);
            var yarn = s.Prop(Ornaments.Yarn, V(1.1, 0, 4.9), 40);
            var cat = s.Cat(V(-.5, 0, 4.9), 120);

            // Her run starts at z 8.4, beyond the 5.5 where SittingArea ends, so this scene clears
            // a longer plot of its own.
            s.ClearStage(new(-1.8f, 1, 2.3f, 9))
                .FadeIn(.3f)
                .Shot(V(-1.2, .9, 2.2), V(1, .85, 5.8))
                .Glide(V(-1.4, .9, 2.9), 3, V(1, .75, 5))
                .Say("Not my china cat!");
            s.Sound(SFX_Granny_Ohno).Act(cat, "sit").Walk(lady, V(1.1, 0, 5), 1.5f, "run").Wait(1.52f);
            // She slides on from z 5 to 4.4 while the yarn flies off. The slide and the wait are
            // both .8, so she is floored as it ends.
            s.Act(lady, "grenade")
                .Sound(SFX_GrenadeThrow)
                .Leap(yarn, V(1.5, 0, 7), .8f, .7f)
                .Move(lady.Obj, V(1.1, 0, 4.4), .8f, Ease.Linear)
                .Say("")
                .Wait(.8f);
            s.Floor(lady).Effect(Effects.Dust, V(1.1, 0, 4.8), 2).Wait(1.1f);

            // The cat lands at a height of .62 over the fallen landlady, who lies at about (1.1,
            // 4.4). If her slide ends elsewhere, this leap must follow.
            s.Shot(V(-1.4, 1.3, 4), V(1.1, .55, 4.8), 46)
                .Glide(V(-1, 1.2, 4.1), 3)
                .Act(cat, "jump")
                .Sound(SFX_CatJump)
                .Leap(cat.Obj, V(1.05, .62, 4.55), .5f, .55f)
                .Wait(.55f);
            s.Act(cat, "idle")
                .Turn(cat.Obj, 250, .5f)
                .Sound(SFX_CatMew4)
                .Wait(.6f)
                .Act(cat, "sleep")
                .Say("At last, she is good for something.")
                .Wait(2)
                .Curtain();
        }
    );

    /// <summary>A birthday cake with a candle for every year is sent indoors.</summary>
    public static readonly Template<CutScene> HouseFire = Script.Of<CutSceneHouseFire>(
        nameof(HouseFire),
        Inside(TownMap.Cottage, 3.6f),
        s =>
        {
            s.Prop(MarketProps.CafeTable, default);
            // The cake and the cat stand on the table's measured top, so they follow a change in
            // its height; the camera's numbers do not.
            float top = MarketProps.CafeTable.Shape.Bounds.Max.Y;
            var cake = s.Prop(Crockery.Cake, V(-.12, top, -.12), 0, 1.3f);
            var cat = s.Cat(V(.25, top, .15), -90);
            var lady = s.Actor(Characters.Landlady, V(0, 0, -4.6));
            lady.Obj.SetActive(false);

            s.ClearStage()
                .FadeIn(.3f)
                .Shot(V(-.7, 1.3, 2.3), V(0, 1.15, 0), 46)
                .Glide(V(-.3, 1.25, 1.9), 2.6f)
                .Say("One candle for every year. That is a lot of candles.");
            // The fire is attached to the cake, so it travels with it through the leap below.
            s.Effect(Effects.Fire, V(0, .25, 0), .3f, cake).Sound(SFX_AttackFireMuzzle).Wait(1.6f).Turn(cat.Obj, -130).Wait(.3f);
            s.Act(cat, "attack").Sound(SFX_AttackNormal2).Leap(cake, V(0, .3, -5), .9f, .8f).Spin(cake, V(-360, 0, 0), .8f).Wait(.9f).Hide(cake);
            s.Sound(SFX_GlassBreak2).Turn(cat.Obj, -20).Say("").Wait(.5f);

            // With three blasts Demolish takes .1 + .45 + .45 + 1.5 = 2.5, the length of its own
            // zoom; another blast would add .45. It leaves the camera out in the town, so the next
            // steps need a Shot of their own to come back.
            Demolish(s, V(-33, 6, -22), V(-39, 3, -37), CottageFittings.Chimney, V(-44.5, 2, -33), V(-34, 2.5, -33), V(-39, 5, -37));
            s.Show(lady.Obj)
                .Singe(lady)
                .Walk(lady, V(-.6, 0, -1.3), 1.1f)
                .Shot(V(-.2, 1.2, 2.4), V(-.2, 1.1, -1), 46)
                .Say("...I had not even made a wish.")
                .Wait(1.5f);
            s.Floor(lady).Act(cat, "wave").Wait(1).Curtain();
        }
    );

    /// <summary>
    /// Shared by LandladyAppears and GuardDogAppears. It stops at x -3.2, level with the front
    /// door.
    /// </summary>
    static Plot SittingArea => new(-3.2f, .7f, 2, 5.5f);
}
