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
            s.Turn(chef.Obj, 60).Act(chef, "wave").Walk(cat, V(-1.7, 0, .3), .9f, "sneak").Wait(.92f);
            s.Act(cat, "jump").Sound(SFX_CatJump).Leap(cat.Obj, V(-.85, top, .1), .5f, .45f).Wait(.45f);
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
            var cat = s.Cat(V(-.5, 0, .3), 60);
            cat.Obj.SetActive(false);

            Establish(s, .7f).Say("Nothing gets past this nose.").Act(dog, "sit");
            foreach (double x in (double[])[-1.4, -.5])
            {
                s.Turn(dog.Obj, 50).Move(box, V(x, 0, .3), .8f).Rattle(box, .8f, 5).Sound(SFX_CatDig).Wait(.75f);
                s.Turn(dog.Obj, -70, .12f).Act(dog, "idle").Wait(.7f);
            }
            s.Say("Who is in there?").Sound(SFX_DogGrowl).Wait(1).Say("Meow... body.").Sound(SFX_CatMew1).Rattle(box, .5f).Wait(1);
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
            var clown = s.Actor(Characters.Clown, spot.Position + V(0, 0, -3));
            float top = SideshowProps.CircusDrum.Shape.Bounds.Max.Y;
            var drum = s.Prop(SideshowProps.CircusDrum, V(-.6, 0, .2));
            var cat = s.Cat(V(-.6, top, .2), 50);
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
            s.Turn(clown.Obj, -85)
                .Act(clown, "attack")
                .Wait(.7f)
                .Burst(drum, SFX_WoodBreak2, 1.4f)
                .Act(cat, "falling")
                .Sound(SFX_CatScare3)
                .Leap(cat.Obj, V(-4, 1, 0), 2, .7f)
                .Wait(.8f);
            s.Turn(clown.Obj, 0).Present(clown, spot, "The Clown", "He has only one joke, and it is a mallet.", SFX_Punch2, "laugh").Curtain();
        }
    );

    /// <summary>Some do cry over spilt milk.</summary>
    public static readonly Template<CutScene> CowAppears = Script.Of<CutSceneCowAppear>(
        nameof(CowAppears),
        Inside(TownMap.Paddock),
        s =>
        {
            var spot = new Spot(V(-1.7, 0, 0));
            var cow = s.Actor(Characters.Cow, V(1.7, 0, -.3), -30);
            var churn = s.Prop(FarmProps.Churn, V(-.3, 0, .7));
            var bale = s.Prop(FarmProps.HayBale, V(-1.9, 0, 0), 80);
            var cat = s.Cat(V(-1, 0, .7), 80);
            var milk = s.Prop(StageProps.Puddle, V(-.1, .04, .7));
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
            s.Say("No use crying over it.")
                .Act(cat, "jump")
                .Leap(cat.Obj, V(-1.9, FarmProps.HayBale.Shape.Bounds.Max.Y, 0), .5f, .5f)
                .Wait(.5f)
                .Act(cat, "laugh")
                .Sound(SFX_CatMew3);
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
            var spot = new Spot(V(0, 0, -.7));
            var sniffer = s.Actor(Characters.PoliceDog, V(2, 0, -.7), -90);
            var partner = s.Actor(Characters.PoliceDog, V(-1.5, 0, .2), 70);
            s.Prop(AirProps.Suitcase.In(Teal), V(1, 0, .2), 10);
            var luggage = s.Prop(AirProps.Suitcase, V(0, 0, .3), -5, 1.05f);
            var cat = s.Cat(V(0, 0, .3));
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
            var sparks = Effects.Shock.Attach(red.Obj, default, 2.3f, shown: false).Obj;

            Establish(s).Say("A thousand days without an accident!").Act(red, "cheer").Wait(1.2f).Turn(red.Obj, 70).Act(red, "wave");
            PressTheButton(s, cat, V(-1.2, 0, .6));
            s.Say("").Show(sparks).Turn(red.Obj, 0, .1f).Act(red, "laze").Sound(SFX_AttackLaze).Effect(Effects.Zap, V(1.5, 1.2, 0), 2).Shake().Wait(1.6f);
            s.Hide(sparks).Singe(red).Act(red, "idle").Effect(Effects.Poof, V(.6, 1, 0), 2).Sound(SFX_Punch1).Act(cat, "laugh").Say("Zero days.").Wait(1.4f);
            s.Present(red, spot, "Big Red", "Now he is fully charged.", SFX_Punch3).Curtain();
        }
    );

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
                s.Turn(keeper.Obj, -75).Act(keeper, "attack").Wait(.45f).Act(cat, "jump").Sound(SFX_CatJump).Leap(cat.Obj, V(-1.4, 0, .2), .6f, .4f).Wait(.25f);
                s.Effect(Effects.Dust, V(-.6, 0, .1), 2).Sound(SFX_AttackNormal3).Shake().Wait(.5f);
                s.Act(cat, "attack").Leap(cat.Obj, V(0, .8, .1), .3f, .3f).Wait(.3f).Floor(keeper).Leap(cat.Obj, V(-.6, 0, .6), .3f, .4f).Wait(.4f);
                s.Turn(cat.Obj, 10).Act(cat, "cheer").Say("This one can be knocked out.").Wait(1.7f).Curtain();
            }
        );

    /// <summary>Clears a set behind a gate and cranes down on it; a smaller distance suits smaller actors.</summary>
    static Script Establish(Script s, float distance = 1) =>
        s.ClearStage(GateStage)
            .FadeIn(.3f)
            .Shot(V(.9, 1.9, 4.7) * distance, V(0, 1.1, 0) * distance)
            .Glide(V(.1, 1.2, 4.1) * distance, 2.5f, V(0, .85, 0) * distance);
}
