/*
 * Five templates, each staging how the cat ruins one place in the town. A scene's lambda places
 * its props and actors while the script is being written, then queues cues; a Wait sets how much
 * later the following cues start, so cues without a Wait between them run together. Four scenes
 * open with Establish on a set inside the place's gate, and the airstrip writes its own opening.
 * Each then hands over to Demolish for the ruin itself and to LastWords for a closing line by its
 * actor. Positions are local to the set, and s.Town turns a point of the town into one.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

public static partial class CutSceneLibrary
{
    /// <summary>The cat adds a little something to the soup.</summary>
    public static readonly Template<CutScene> RestaurantRuined = Script.Of<CutSceneZone2Destroyed>(
        nameof(RestaurantRuined),
        Inside(TownMap.Restaurant),
        s =>
        {
            // The table stands at height 0 and is not scaled, so the top of its bounds is the
            // height at which the bottle and the cat stand on it.
            float top = DiningProps.RoundTable.Shape.Bounds.Max.Y;
            s.Prop(DiningProps.RoundTable, V(-1.1, 0, 0));
            var pot = s.Prop(ChefProps.Stockpot, V(.1, 0, .2), 0, 2);
            var sauce = s.Prop(Crockery.Bottle.In(Tomato), V(-.7, top, .1), 0, 1.3f);
            var cat = s.Cat(V(-1.2, top, .1), 70);
            var chef = s.Actor(Characters.Chef, V(1.2, 0, 0), -40);

            Establish(s).Say("One drop of dragon sauce. Never more than one.").Effect(Effects.Steam, V(0, .33, 0), .3f, pot).Act(chef, "wave").Wait(1.6f);
            // The bottle lands at the pot's own x and z, .3 above its base, and is hidden after .5
            // seconds, just as the leap ends.
            s.Act(cat, "attack").Sound(SFX_AttackNormal1).Leap(sauce, V(.1, .3, .2), .7f, .5f).Spin(sauce, V(0, 0, -200), .5f).Wait(.5f).Hide(sauce);
            // Rattle and the Spin of the next step both write the pot's rotation, so the wait
            // matches the rattle's .9 seconds and lets one end before the other begins.
            s.Act(chef, "shock").Effect(Effects.Fire, V(0, .3, 0), .4f, pot).Sound(SFX_AttackFire).Rattle(pot, .9f, 12).Wait(.9f);
            s.Say("").Effect(Effects.Poof, V(.1, 0, .2), 2).Leap(pot, s.Town(-39, 2, 0), 2, .7f).Spin(pot, V(-400, 0, 0), .7f).Wait(.7f).Hide(pot);
            Demolish(s, V(-23, 7, -6), V(-40, 4.5, 0), RestaurantFittings.GiantHat, V(-36, 2, 4), V(-36, 2, -4), V(-41, 4, 0));
            LastWords(s, chef, "...It needs salt.");
        }
    );

    /// <summary>No dog can resist a game of fetch.</summary>
    public static readonly Template<CutScene> PoliceRuined = Script.Of<CutSceneZone3Destroyed>(
        nameof(PoliceRuined),
        Inside(TownMap.Police),
        s =>
        {
            var dog = s.Actor(Characters.PoliceDog, V(1, 0, 0), -50);
            var cat = s.Cat(V(-1.2, 0, .3), 70);
            var bomb = s.Prop(StageProps.Bomb, V(-.6, 0, .4));

            Establish(s, .7f).Say("Who wants the ball?").Effect(Effects.Sparks, V(.1, .5, 0), .3f, bomb).Act(dog, "cheer").Sound(SFX_DogAttack4).Wait(1.4f);
            // The bomb changes parent in a cue, once its .6 second flight is over. Done directly,
            // it would happen while the script is written, and the leap's goal would then count
            // from the dog.
            s.Act(cat, "attack").Sound(SFX_GrenadeThrow).Leap(bomb, V(.7, .3, .25), .9f, .6f).Act(dog, "idle").Wait(.6f).Do(() => bomb.SetParent(dog.Obj));
            // The bomb is carried along as the dog's child. It is hidden at 1.6 seconds, just
            // after the 1.5 second run has ended.
            s.Sound(SFX_Collect)
                .Say("Good boy. Go and show the others!")
                .Wait(.5f)
                .Turn(cat.Obj, 160)
                .Act(cat, "wave")
                .Walk(dog, s.Town(0, 0, 40), 1.5f, "run")
                .Wait(1.6f)
                .Hide(bomb);
            Demolish(s, V(5, 7, 24), V(-4, 5, 44), PoliceFittings.Beacon, V(1, 2, 39), V(-9, 2, 39), V(-4, 4, 44));
            LastWords(s, dog, "...Again! Throw it again!");
        }
    );

    /// <summary>The human cannonball's aim is adjusted.</summary>
    public static readonly Template<CutScene> FairgroundRuined = Script.Of<CutSceneZone4Destroyed>(
        nameof(FairgroundRuined),
        Inside(TownMap.Fairground, 8),
        s =>
        {
            var cannon = s.Prop(SideshowProps.Cannon, V(-.2, 0, -.4), 90);
            var clown = s.Actor(Characters.Clown, V(1.9, 0, 0), -20);
            var cat = s.Cat(V(-1.7, 0, .5), 110);
            // Converted once, because the same point gives the cannon its aim and the clown a
            // place to land.
            var carousel = s.Town(43, 2, 11.4);

            Establish(s).Say("And now: straight into the sea!").Act(clown, "cheer").Sound(SFX_ShowBadges).Wait(1.3f);
            // The clown shrinks while leaping to the cannon, and InQuad keeps most of that for the
            // end: halfway through, a size of 1 has only dropped to about .83.
            s.Act(clown, "grenade")
                .Sound(SFX_CatJump)
                .Leap(clown.Obj, V(.7, 1.2, -.4), .7f, .5f)
                .Scale(clown.Obj, V(.3), .5f, Ease.InQuad)
                .Wait(.5f)
                .Hide(clown.Obj)
                .Rattle(cannon, .4f, 4)
                .Wait(.5f);
            // Flat drops the height, so the cannon turns sideways without tilting. The direction
            // is measured from the set's origin.
            s.Act(cat, "attack").Sound(SFX_MetalBreak1).Turn(cannon, Rot.Look(carousel.Flat()), .4f).Say("Who moved the sea?").Wait(1);
            // The clown reappears where it was hidden and regains its size in flight. The wait is
            // .2 seconds shorter than the leap, so the scene moves on with the clown still about 2
            // units above the straight line (4 * 3 * .78 * .22).
            s.Boom(carousel.Flat().Normalized() * 1.2f + V(0, 1.6, -.4), .5f)
                .Show(clown.Obj)
                .Scale(clown.Obj, V(1), .2f)
                .Act(clown, "tornado")
                .Leap(clown.Obj, carousel, 3, .9f)
                .Wait(.7f);
            Demolish(s, V(30, 7, -3), V(43, 3.5, 7), RideProps.CarouselTop, V(47, 4, 2), V(36, 3, 9), V(43, 1, 11.4));
            s.Effect(Effects.Confetti, V(1, 1.5, 0));
            LastWords(s, clown, "...Ta-da.");
        }
    );

    /// <summary>The cat finds the throttle of a plane, and not the brake.</summary>
    public static readonly Template<CutScene> AirstripRuined = Script.Of<CutSceneDestroyAirport>(
        nameof(AirstripRuined),
        new Spot(42, 49.4f, 270),
        s =>
        {
            var plane = s.Prop(AirProps.Plane, default);
            var cat = s.Cat(V(0, 2.3, .5));
            // With keepWorld off, the cat's position counts from the plane's origin, and the cat
            // goes wherever the plane is moved, turned or put.
            cat.Obj.SetParent(plane, keepWorld: false);
            var dog = s.Actor(Characters.PoliceDog, V(.2, 0, 3.9), 150);

            // Nothing here advances the time, so FadeIn and Shot are both written at time 0 and
            // also act at once: the first frame is already black and framed.
            s.ClearStage(new(-3.5f, -4, 4, 30))
                .FadeIn(.3f)
                .Shot(V(3.8, 1.6, 7.8), V(0, 1.25, 2))
                .Glide(V(3, 1.5, 7.4), 2)
                .Say("Cats are not cleared for take-off!");
            s.Act(dog, "angry")
                .Sound(SFX_DogAttack5)
                .Act(cat, "wave")
                .Wait(1.4f)
                .Rattle(plane, .6f, 3)
                .Sound(SFX_AttackTornado)
                .Effect(Effects.Smoke, V(0, 1.2, -2), .5f, plane)
                .Wait(.6f);
            // The wait ends before the 1.1 second move does, so the cut comes during the climb,
            // with the plane about 8 of its 12 units out (.82 squared is .67).
            s.Act(dog, "fallFlat").Move(plane, V(0, 2.5, 12), 1.1f, Ease.InQuad).Turn(plane, Rot.Euler(-18, 0, 0), 1).Wait(.9f);

            var tower = s.Town(29, 13, 35.5);
            // Watch must follow Shot, which points the camera back at its own focus. The set has a
            // yaw of 270, so the plane's -90 is 180 in the town, facing down z from 50 to 35.5.
            // Move, Spin (two full rolls) and Wait share 1.4 seconds, so the plane breaks as it
            // arrives.
            s.Say("Nor for landing.")
                .Shot(s.Town(38, 10, 48), tower)
                .Put(plane, s.Town(29, 8, 50), -90)
                .Watch(plane, 1)
                .Move(plane, tower, 1.4f, Ease.Linear)
                .Spin(plane, V(0, 0, 720), 1.4f)
                .Wait(1.4f);
            // With a reach of 7, the 14 pieces land between 2.8 and 7 units from where each began.
            s.Hide(cat.Obj).Smash(plane, 7, 14);
            Demolish(s, V(46, 10, 55), V(27, 8.5, 36), null, V(29, 13, 34), V(21, 3, 40), V(37, 1, 40));
            LastWords(s, dog, "...All flights are delayed.", new Spot(V(0, 0, 4), 130));
        }
    );

    /// <summary>A big red button is a warm place to sit.</summary>
    public static readonly Template<CutScene> PowerYardRuined = Script.Of<CutSceneZone6Destroyed>(
        nameof(PowerYardRuined),
        Inside(TownMap.PowerYard),
        s =>
        {
            var red = s.Actor(Characters.FatRed, V(1.1, 0, 0), -40);
            var cat = s.Cat(V(-3.2, 0, .6), 90);
            // No later cue moves the sign, so its object is not kept. It stands one unit behind
            // the point given to PressTheButton.
            s.Prop(PowerProps.DangerSign, V(-.6, 0, -.4));

            Establish(s).Say("Break what you like. Just do not touch THAT.").Act(red, "angry").Sound(SFX_Punch2).Wait(1);
            PressTheButton(s, cat, V(-.6, 0, .6));
            s.Act(red, "shock").Act(cat, "sleep").Sound(SFX_AttackBlackhole).Shake().Wait(.9f);
            Demolish(s, V(-31, 9, 23), V(-42, 7, 46), PowerFittings.CoolingTower, V(-45, 1.5, 34), V(-34, 3, 42), V(-47, 2, 47));
            LastWords(s, red, "...Who turned out the lights?");
        }
    );
}
