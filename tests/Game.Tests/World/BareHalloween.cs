/*
 * Builds a minimal Halloween event out of code: a flat graveyard scene with a gate and a short
 * intro, and the four screens that go with it. Register is the way in, and puts the scene and the
 * screens into an asset catalog as recipes that build their objects when given a root. The
 * constants are both fed into the screens and public, so that a test can compare results with the
 * same numbers.
 */
namespace Knockabout.Game.Tests;

/// <summary>An event scene and screens with nothing but what the rules need, in place of the shipped ones.</summary>
static class BareHalloween
{
    public const CatSkinType Prize = CatSkinType.Skin_15;
    public const int ItemsToWin = 2;
    public const int PrizeFish = 77;

    /// <summary>
    /// Eight units from the graveyard's origin, well inside the ground, which reaches 15 units each
    /// way.
    /// </summary>
    public static readonly Vector3 WayHome = TownMap.GraveyardOrigin + new Vector3(8, 0, 0);

    /// <summary>
    /// Call it on the catalog that the game will load from, before the event's scene or screens are
    /// wanted from it.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.Scene(Constants.Env_Halloween, Graveyard);
        catalog.HubPopup(
            Screen(root => new UI_Halloween_Loading { _sliderProgress = root.Slider(100), _tmpProgress = Text(root) }),
            Screen(root => new UI_Halloween_Gameplay
            {
                _iPointRequire = ItemsToWin,
                _eCatSkinType = Prize,
                _sliderProgress = root.Slider(100),
                _tmpProgress = Text(root),
            }),
            Screen(root => new UI_Halloween_Revive
            {
                tfTableOfContent = root.Group("Content"),
                _fTimeOut = 5,
                _imgCircleProgressOut = root.Icon(null, 10),
                _tmpProgress = Text(root),
                _btnRevive = root.Button("Revive", Kit.Go),
                _btnNoThanks = root.QuietButton("No thanks").At(0, -200),
            }),
            Screen(root => new UI_Halloween_RewardPopup
            {
                tfTableOfContent = root.Group("Content"),
                _iFishAmount = PrizeFish,
                _imgGlow = root.Icon(null, 10),
                _objChestGroup = root.Group("Chest"),
                _spineCat = root.Add(
                    new Animator(new AnimatorController().State(AnimationClip.Once("Open", 1, (_, _) => { })))
                ),
                _objRewardGroup = root.Group("Reward"),
                _objRewardItemGroup = root.Group("Item"),
                _objRewardFishGroup = root.Group("Fish"),
                _btnClaimItem = root.Button("Claim", Kit.Go),
                _btnClaimFish = root.Button("Claim", Kit.Go),
            })
        );
    }

    /// <summary>
    /// Lays everything out around TownMap.GraveyardOrigin, and the ground object there doubles as
    /// the event's check point.
    /// </summary>
    static void Graveyard(SceneObject root)
    {
        var ground = root.Child("Ground", TownMap.GraveyardOrigin);
        // The box is 1 high and its centre lies .5 down, so its top is level with the origin and a
        // cat put there stands on it.
        ground.Add(new BoxCollider { Size = new(30, 1, 30), Centre = new(0, -.5f, 0) });
        root.Add(new HalloweenEvent { checkPoint = ground, boss = root.Child("Witch") });
        HalloweenGate.Build(root.Child("Gate", WayHome)).Add<ComeHome>();
        var intro = root.Child("Intro");
        // The intro does nothing but wait 2 seconds; the director and skip button that come back
        // must be handed to the cut scene, which ends by one or the other.
        var (director, skip) = Script.Attach(intro, new(TownMap.GraveyardOrigin), script => script.Wait(2));
        intro.Add(new HalloweenCutScene_Witch { timeline = director, btnCutScene = skip });
    }

    static UiText Text(SceneObject root) => root.Title("", 30, 200);

    /// <summary>
    /// Names the template after its component type. The screen is set up on the root first, then
    /// make adds its children and returns the component, which is added last with its fields
    /// already filled.
    /// </summary>
    static Template<T> Screen<T>(Func<SceneObject, T> make)
        where T : Component => new(typeof(T).Name, root => root.Screen().Add(make(root)));
}
