namespace Knockabout.Content;

/// <summary>The story's cut-scenes.</summary>
public static partial class CutSceneLibrary
{
    public static readonly Template<CutScene> LandladyAppears = Script.Of<CutSceneLandlayAppear>(
        nameof(LandladyAppears),
        TownMap.LandladySpawn,
        Entrance(Characters.Landlady, "The Landlady", SFXType.SFX_Granny_Ohno)
    );
    public static readonly Template<CutScene> LandladyFloored = Script.Of(
        nameof(LandladyFloored),
        TownMap.LandladySpawn,
        Entrance(Characters.Landlady, "The Landlady", SFXType.SFX_Granny_Ohno, "fallFlat")
    );
    public static readonly Template<CutScene> GuardDogAppears = Script.Of<CutSceneGuardDogAppear>(
        nameof(GuardDogAppears),
        TownMap.GuardDogSpawn,
        Entrance(Characters.GuardDog, "The Guard Dog", SFXType.SFX_DogGrowl)
    );
    public static readonly Template<CutScene> ChefAppears = Script.Of<CutSceneRestaurants>(
        nameof(ChefAppears),
        TownMap.Restaurant.Gate,
        Entrance(Characters.Chef, "The Chef", SFXType.SFX_Punch1)
    );
    public static readonly Template<CutScene> PoliceDogAppears = Script.Of<CutSceneDogPolice>(
        nameof(PoliceDogAppears),
        TownMap.Police.Gate,
        Entrance(Characters.PoliceDog, "The Police Dog", SFXType.SFX_DogAttack1)
    );
    public static readonly Template<CutScene> AirstripDogsAppear = Script.Of<CutSceneDogPoliceZone_5>(
        nameof(AirstripDogsAppear),
        TownMap.Airstrip.Gate,
        Entrance(Characters.PoliceDog, "The Police Dog", SFXType.SFX_DogAttack2)
    );
    public static readonly Template<CutScene> ClownAppears = Script.Of<CutSceneClown>(
        nameof(ClownAppears),
        TownMap.Fairground.Gate,
        Entrance(Characters.Clown, "The Clown", SFXType.SFX_Punch2, "laugh")
    );
    public static readonly Template<CutScene> CowAppears = Script.Of<CutSceneCowAppear>(
        nameof(CowAppears),
        TownMap.Paddock.Gate,
        Entrance(Characters.Cow, "The Cow", SFXType.SFX_Cow1)
    );
    public static readonly Template<CutScene> FatRedAppears = Script.Of<CutSceneBotFatRedAppear>(
        nameof(FatRedAppears),
        TownMap.PowerYard.Gate,
        Entrance(Characters.FatRed, "Big Red", SFXType.SFX_Punch3)
    );

    public static readonly Template<CutScene> HouseFire = Script.Of<CutSceneHouseFire>(nameof(HouseFire), TownMap.Cottage.Gate, Ruin);
    public static readonly Template<CutScene> RestaurantRuined = Script.Of<CutSceneZone2Destroyed>(nameof(RestaurantRuined), TownMap.Restaurant.Gate, Ruin);
    public static readonly Template<CutScene> PoliceRuined = Script.Of<CutSceneZone3Destroyed>(nameof(PoliceRuined), TownMap.Police.Gate, Ruin);
    public static readonly Template<CutScene> FairgroundRuined = Script.Of<CutSceneZone4Destroyed>(nameof(FairgroundRuined), TownMap.Fairground.Gate, Ruin);
    public static readonly Template<CutScene> AirstripRuined = Script.Of<CutSceneDestroyAirport>(nameof(AirstripRuined), TownMap.Airstrip.Gate, Ruin);
    public static readonly Template<CutScene> PowerYardRuined = Script.Of<CutSceneZone6Destroyed>(nameof(PowerYardRuined), TownMap.PowerYard.Gate, Ruin);

    public static readonly Template<CutScene> DogAlert = Script.Of(
        nameof(DogAlert),
        TownMap.AlertDogSpawns[0],
        Entrance(set => Characters.AlertDog(set, 0), "Dog patrol!", SFXType.SFX_DogAttack3),
        root => root.With(new RecycleObject()).Add(new CutSceneByTimeLine())
    );

    public static readonly Template<CutScene> BossIntro = Script.Of<CutSceneBossMonkey>(
        nameof(BossIntro),
        new(TownMap.IslandOrigin),
        Entrance(Characters.MonkeyKing, "The Monkey King", SFXType.SFX_Punch1, "Roar")
    );

    public static readonly Template<CutScene> MonkeyIsland = Script.Of(
        nameof(MonkeyIsland),
        TownMap.IslandGate,
        s => s.Shot(V(1, 1, 4.5), V(0, .6, 1.5)).Glide(V(.3, .7, 3.4), 2.5f).Introduce("Banana Island").Wait(2.2f).FadeOut().Wait(.4f),
        root => root.Add(new CutSceneMonkeyIsland { spawnCatPoint = root.Child("Cat", TownMap.IslandGate.ToWorld(V(0, 0, 1.5)), TownMap.IslandGate.Yaw) })
    );

    public static readonly Template<CutScene> SkyDive = Script.Of(
        nameof(SkyDive),
        TownMap.Airstrip.CheckPoint,
        s =>
        {
            var cat = s.Cat(V(0, 16, 0));
            s.Shot(V(1, 16, 2), default).Watch(cat.Obj, .3f).Act(cat, "falling").Sound(SFXType.SFX_CatScare);
            s.Move(cat.Obj, default, 2.4f, Ease.InQuad).Glide(V(1, 1, 2), 2.4f, ease: Ease.InQuad).Wait(2.4f);
            s.Act(cat, "cheer").Effect(Effects.Thud, default).Shake().Wait(1);
        }
    );

    /// <summary>Someone steps forward, shows their temper and is named.</summary>
    static Action<Script> Entrance(Func<SceneObject, Figure> who, string title, SFXType sound, string temper = "angry") =>
        s =>
        {
            var actor = s.Actor(who, V(0, 0, -.6));
            float height = actor.Height;
            s.Shot(V(.4, .6, 1.9) * height + V(0, 0, .6), V(0, .55, 0) * height).Glide(V(-.2, .55, 1.6) * height + V(0, 0, .5), 3.2f);
            s.Walk(actor, default, .9f).Wait(1);
            s.Act(actor, temper).Sound(sound).Shake(.5f).Introduce(title).Wait(2.2f);
        };

    /// <summary>Blasts go off behind a place's gate.</summary>
    static void Ruin(Script s)
    {
        s.Shot(V(3, 5, 8), V(0, 1.5, -10)).Glide(V(-2, 4, 6), 3.4f).Wait(.5f);
        foreach (int x in (int[])[-5, 4, 0])
            s.Effect(Effects.BigExplosion, V(x, 1, -9)).Sound(SFXType.SFX_AttackGrenade).Shake(2).Wait(.8f);
        s.FadeOut().Wait(.5f);
    }
}
