namespace Knockabout.Content;

/// <summary>The story's cut-scenes.</summary>
public static partial class CutSceneLibrary
{
    public static readonly Template<CutScene> Opening = new(nameof(Opening), root => root.Add(new CutSceneTutorial()));
    public static readonly Template<CutScene> LandladyAppears = new(nameof(LandladyAppears), root => root.Add(new CutSceneLandlayAppear()));
    public static readonly Template<CutScene> GuardDogAppears = new(nameof(GuardDogAppears), root => root.Add(new CutSceneGuardDogAppear()));
    public static readonly Template<CutScene> LandladyFloored = new(nameof(LandladyFloored), root => root.Add(new CutSceneByTimeLine()));
    public static readonly Template<CutScene> HouseFire = new(nameof(HouseFire), root => root.Add(new CutSceneHouseFire()));
    public static readonly Template<CutScene> ChefAppears = new(nameof(ChefAppears), root => root.Add(new CutSceneRestaurants()));
    public static readonly Template<CutScene> PoliceDogAppears = new(nameof(PoliceDogAppears), root => root.Add(new CutSceneDogPolice()));
    public static readonly Template<CutScene> AirstripDogsAppear = new(nameof(AirstripDogsAppear), root => root.Add(new CutSceneDogPoliceZone_5()));
    public static readonly Template<CutScene> ClownAppears = new(nameof(ClownAppears), root => root.Add(new CutSceneClown()));
    public static readonly Template<CutScene> CowAppears = new(nameof(CowAppears), root => root.Add(new CutSceneCowAppear()));
    public static readonly Template<CutScene> FatRedAppears = new(nameof(FatRedAppears), root => root.Add(new CutSceneBotFatRedAppear()));
    public static readonly Template<CutScene> RestaurantRuined = new(nameof(RestaurantRuined), root => root.Add(new CutSceneZone2Destroyed()));
    public static readonly Template<CutScene> PoliceRuined = new(nameof(PoliceRuined), root => root.Add(new CutSceneZone3Destroyed()));
    public static readonly Template<CutScene> FairgroundRuined = new(nameof(FairgroundRuined), root => root.Add(new CutSceneZone4Destroyed()));
    public static readonly Template<CutScene> AirstripRuined = new(nameof(AirstripRuined), root => root.Add(new CutSceneDestroyAirport()));
    public static readonly Template<CutScene> PowerYardRuined = new(nameof(PowerYardRuined), root => root.Add(new CutSceneZone6Destroyed()));
    public static readonly Template<CutScene> DogAlert = new(nameof(DogAlert), root => root.Add(new CutSceneByTimeLine()));
    public static readonly Template<CutScene> MonkeyIsland = new(nameof(MonkeyIsland), root => root.Add(new CutSceneByTimeLine()));
    public static readonly Template<CutScene> BossIntro = new(nameof(BossIntro), root => root.Add(new CutSceneBossMonkey()));
    public static readonly Template<CutScene> SkyDive = new(nameof(SkyDive), root => root.Add(new CutSceneByTimeLine()));
}
