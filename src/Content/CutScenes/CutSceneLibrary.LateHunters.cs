/*
 * Introduces the cow, the airstrip's two dogs and the man in the power yard. The scripts open with
 * Establish and end with Present and Curtain, at the position held in spot. What is to appear
 * later is prepared in the set-up in one of three ways: switched off, hidden, or scaled to
 * nothing. The power yard hands its middle part to PressTheButton, which returns the script with
 * the cat already sitting on the button.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

public static partial class CutSceneLibrary
{
    /// <summary>Some do cry over spilt milk.</summary>
    public static readonly Template<CutScene> CowAppears = Script.Of<CutSceneCowAppear>(
        nameof(CowAppears),
        Inside(TownMap.Paddock),
        s =>
        {
            // Where the cow finishes, not where she starts: she charges here from x 1.7.
            var spot = new Spot(V(-1.7, 0, 0));
            var cow = s.Actor(Characters.Cow, V(1.7, 0, -.3), -30);
            var churn = s.Prop(FarmProps.Churn, V(-.3, 0, .7));
            var bale = s.Prop(FarmProps.HayBale, V(-1.9, 0, 0), 80);
            var cat = s.Cat(V(-1, 0, .7), 80);
            var milk = s.Prop(StageProps.Puddle, V(-.1, .04, .7));
            // Scaled to nothing, so the puddle is unseen until the script grows it once the churn
            // is hit.
            milk.LocalScale = default;

            Establish(s)
                .Say("A whole morning's work.")
                .Act(cow, "laugh")
                .Sound(SFX_Cow1)
                .Wait(1.5f)
                .Swipe(cat, churn, SFX_MetalBreak1)
                .Scale(milk, V(1), .5f)
                .Act(cow, "shock")
                .Wait(.8f);
            // The cat lands on the bale's measured top, at the bale's own x and z; move the two
            // together.
            s.Say("No use crying over it.")
                .Act(cat, "jump")
                .Leap(cat.Obj, V(-1.9, FarmProps.HayBale.Shape.Bounds.Max.Y, 0), .5f, .5f)
                .Wait(.5f)
                .Act(cat, "laugh")
                .Sound(SFX_CatMew3);
            // The charge takes .6 but the wait is .45, so the bale bursts while she is still
            // running into it.
            s.Turn(cow.Obj, -85)
                .Act(cow, "angry")
                .Sound(SFX_Cow2)
                .Effect(Effects.Dust, V(2.2, 0, -.3), 2)
                .Wait(1.4f)
                .Walk(cow, spot.Position, .6f, "run")
                .Say("")
                .Wait(.45f);
            s.Burst(bale, SFX_WoodBreak1, 1.6f)
                .Act(cat, "falling")
                .Sound(SFX_CatScare)
                .Leap(cat.Obj, V(-3, 6, -1), 1, .8f)
                .Spin(cat.Obj, V(720, 0, 0), .8f)
                .Wait(1);
            s.Turn(cow.Obj, 0).Present(cow, spot, "The Cow", "She is not crying. She is charging.", SFX_Cow3).Curtain();
        }
    );

    /// <summary>A suitcase has something to declare.</summary>
    public static readonly Template<CutScene> AirstripDogsAppear = Script.Of<CutSceneDogPoliceZone_5>(
        nameof(AirstripDogsAppear),
        Inside(TownMap.Airstrip, 5),
        s =>
        {
            // The sniffer walks from x 2 to 1, behind the teal suitcase, and then to this spot
            // behind the second one, which holds the cat.
            var spot = new Spot(V(0, 0, -.7));
            var sniffer = s.Actor(Characters.PoliceDog, V(2, 0, -.7), -90);
            var partner = s.Actor(Characters.PoliceDog, V(-1.5, 0, .2), 70);
            s.Prop(AirProps.Suitcase.In(Teal), V(1, 0, .2), 10);
            var luggage = s.Prop(AirProps.Suitcase, V(0, 0, .3), -5, 1.05f);
            var cat = s.Cat(V(0, 0, .3));
            // Shares the suitcase's position, so it stays switched off until the suitcase bursts.
            cat.Obj.SetActive(false);

            Establish(s, .75f)
                .Say("Socks. More socks.")
                .Act(partner, "sit")
                .Walk(sniffer, V(1, 0, -.7), .7f)
                .Wait(.7f)
                .Turn(sniffer.Obj, 0)
                .Sound(SFX_CatDig)
                .Wait(.7f);
            s.Walk(sniffer, spot.Position, .6f)
                .Wait(.6f)
                .Turn(sniffer.Obj, 0)
                .Say("Anything to declare?")
                .Sound(SFX_DogGrowl)
                .Wait(.6f)
                .Rattle(luggage, .8f)
                .Sound(SFX_CatMew4)
                .Wait(.9f);
            s.Burst(luggage, SFX_ObjectsBreak3).Show(cat.Obj).Act(cat, "cheer").Act(sniffer, "shock").Act(partner, "shock").Say("Only lunch.");
            // There is no Wait in the loop, so the twelve fish set off together and land after .8.
            // The distance passed to Around grows from .5 to 1.38, and the leap's third argument
            // goes round .9, 1.2 and 1.5, so that they do not fly as one.
            for (int i = 0; i < 12; i++)
            {
                var fish = s.Prop(FishPickups.Model, V(0, .3, .3), i * 70).Hidden();
                s.Show(fish).Leap(fish, Around(i * 137, .5f + i * .08f, .08f), .9f + i % 3 * .3f, .8f);
            }
            s.Sound(SFX_CoinClaim)
                .Wait(1.4f)
                .Walk(cat, V(3.4, 0, 1.6), .7f, "run")
                .Walk(partner, V(-.8, 0, -.9), .7f, "run")
                .Wait(.75f)
                .Turn(partner.Obj, 10)
                .Act(partner, "angry");
            s.Present(sniffer, spot, "Airport security", "There are two of them, and they work in shifts.", SFX_DogAttack2).Curtain();
        }
    );

    /// <summary>He has switched the power off to work in safety. The cat switches it on.</summary>
    public static readonly Template<CutScene> FatRedAppears = Script.Of<CutSceneBotFatRedAppear>(
        nameof(FatRedAppears),
        Inside(TownMap.PowerYard),
        s =>
        {
            var spot = new Spot(V(.6, 0, 0));
            var red = s.Actor(Characters.FatRed, spot.Position, 30);
            s.Prop(PowerProps.Coil, V(1.5, 0, 0));
            s.Prop(PowerProps.DangerSign, V(-.7, 0, -1.2));
            var cat = s.Cat(V(-3.2, 0, .6), 90);
            // Attached to him and not yet shown; the script turns the sparks on for the shock and
            // off again after it.
            var sparks = Effects.Shock.Attach(red.Obj, default, 2.3f, shown: false).Obj;

            // A yaw of 70 turns him towards +X, away from the cat, which comes from x -3.2.
            Establish(s).Say("A thousand days without an accident!").Act(red, "cheer").Wait(1.2f).Turn(red.Obj, 70).Act(red, "wave");
            // The cat walks to x -2, .8 short of the button, then jumps on. The waits inside add
            // up to .92 + .45 + .35 = 1.72, and the shock starts straight after the press.
            PressTheButton(s, cat, V(-1.2, 0, .6));
            s.Say("").Show(sparks).Turn(red.Obj, 0, .1f).Act(red, "laze").Sound(SFX_AttackLaze).Effect(Effects.Zap, V(1.5, 1.2, 0), 2).Shake().Wait(1.6f);
            s.Hide(sparks).Singe(red).Act(red, "idle").Effect(Effects.Poof, V(.6, 1, 0), 2).Sound(SFX_Punch1).Act(cat, "laugh").Say("Zero days.").Wait(1.4f);
            s.Present(red, spot, "Big Red", "Now he is fully charged.", SFX_Punch3).Curtain();
        }
    );
}
