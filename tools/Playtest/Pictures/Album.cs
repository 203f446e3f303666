/*
 * Walks the game from its first screen to the graveyard and photographs what it meets. Fill sets
 * the route: Tour moves the game along, Driver places the camera and shoots, and Take drops a
 * second picture of the same kind and name. Popups that turn up on the way are caught through the
 * tour's interruption callback. The taken set then tells TakeOtherScreens which are still missing,
 * so that step must come last.
 */
using Knockabout.Content;
using Knockabout.Game;

namespace Knockabout.Playtest;

/// <summary>Tours the game and keeps the first picture of each thing, named <c>kind-name.png</c>.</summary>
internal sealed class Album(Launch launch, string folder) : IDisposable
{
    static readonly Spot Studio = new(0, -8, 180);

    /// <summary>
    /// The album owns the driver and disposes of it; the launch stays with the caller.
    /// </summary>
    readonly Driver driver = new(launch, "none");
    /// <summary>
    /// Holds keys such as "screen-GamePlayUI", which are also the file names without their ending.
    /// </summary>
    readonly HashSet<string> taken = [];

    public int Count => taken.Count;

    /// <summary>Skips the places, characters and cut-scenes.</summary>
    public bool ScreensOnly { get; init; }

    /// <summary>Screens are caught as the game shows them, with their prizes in; the rest are then opened by name.</summary>
    public void Fill()
    {
        var tour = new Tour(launch) { OnInterruption = TakeTopScreen };
        tour.Boot();
        launch.Seconds(1);
        TakeTopScreen();
        tour.Enter(StateMode.StoryMode);
        Take("screen", nameof(GamePlayUI));
        // The game is already at level 1, so levelling starts with 2. With ScreensOnly the levels
        // are still climbed, for the popups that they bring, and only the places are left out.
        for (int level = 1; level <= Tour.TopLevel; level++)
        {
            if (level > 1)
                tour.LevelUp();
            foreach (var place in TownMap.Places.Where(place => place.OpensAt == level && !ScreensOnly))
                TakePlace(place.Name, place.Plot.Centre, place.Plot.Width, place.Gate.Yaw);
        }
        if (ScreensOnly)
        {
            TakeOtherScreens(tour);
            return;
        }
        // Ruins can be taken only after the climb, and only of zones marked destroyed by then. The
        // suffix keeps their names apart from those of the places taken earlier, which Take would
        // otherwise treat as repeats.
        foreach (
            var zone in TownScene.Zones.Where(zone =>
                SceneLoader.FindObject(zone.District.Name)?.GetInChildren<Zone>() is { zoneData.IsZoneDestroyed: true }
            )
        )
            TakePlace(
                $"{zone.District.Name}-ruined",
                zone.District.Plot.Centre,
                zone.District.Plot.Width,
                zone.District.Gate.Yaw
            );
        TakeCharacters();
        TakeCutScenes(tour);

        tour.Enter(StateMode.BananaIsland);
        Take("place", "Island-play");
        TakePlace("Island", TownMap.IslandOrigin, TownMap.IslandRadius * 1.5f, 270);
        tour.Enter(StateMode.EventMode);
        Take("cutscene", "Witch");
        driver.Perform("press Enter");
        launch.Seconds(1);
        Take("place", "Graveyard-play");
        TakePlace("Graveyard", TownMap.GraveyardOrigin, 35, 180);
        tour.Enter(StateMode.StoryMode);
        TakeOtherScreens(tour);
    }

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The camera stands off in proportion to the width and 20 degrees aside from the given yaw:
    /// for the graveyard's 35 that is 15.75 up and 24.5 along.
    /// </summary>
    void TakePlace(string name, Vector3 centre, float width, float yaw) =>
        TakeFrom(centre + Rot.Yaw(yaw + 20).Rotate(new Vector3(0, .45f, .7f)) * width, centre, "place", name);

    void TakeCharacters()
    {
        Tour.Put(TownMap.StoryReturn.Position + Vec.Right * 3, 0);
        foreach (var kind in Enum.GetValues<CharacterKind>())
            Pose($"{kind}", new($"{kind}", stand => Characters.Build(stand, kind)));
        // The skin's value, read as a PoolType, names the template to load; a skin with no such
        // template is passed over.
        foreach (var skin in Enum.GetValues<CatSkinType>())
            if (Resources.Load<Template>($"{SimplePool.Folder}/{(PoolType)skin}") is { } cat)
                Pose($"{skin}", cat);

        // Each figure stands at the same spot, so it is destroyed before the next one is posed.
        // The short wait comes before the measuring, and the camera's distance grows with the
        // measured radius, so that large and small figures fill the picture alike.
        void Pose(string name, Template figure)
        {
            var stand = figure.Instantiate(Studio.Position, Studio.Rotation);
            launch.Seconds(.3f);
            var box = Exhibit.Measure(stand);
            TakeFrom(
                box.Centre + Studio.Rotation.Rotate(new Vector3(.8f, .5f, 2.2f)) * box.Radius,
                box.Centre,
                "character",
                name
            );
            stand.Destroy();
        }
    }

    void TakeCutScenes(Tour tour)
    {
        foreach (string member in Members.Expand($"{nameof(CutSceneLibrary)}.*"))
        {
            // The pattern matches every member of the library, so those that are not cut-scene
            // templates are skipped.
            if (Members.Evaluate(member) is not Template<CutScene> template)
                continue;
            // The stage is entered before the cut-scene plays, and Leave is handed over as the
            // callback for its end.
            CutSceneStage.Enter();
            var cutScene = CutSceneStage.Play(template, null, CutSceneStage.Leave);
            // The picture falls at 60 percent of the timeline: 6 seconds into one of 10.
            launch.Seconds(cutScene.Obj.Require<TimelineDirector>().Timeline!.Duration * .6f);
            Take("cutscene", template.Name);
            tour.PressOn();
        }
    }

    /// <summary>Screens that show what opened them, such as a skill or a question. They are opened as the game opens them.</summary>
    static readonly (string Name, Action Open)[] FilledScreens =
    [
        (nameof(SpecialOfferPopup), () => SceneLoader.FindComponent<RewardGiftEvent>()!.ShowPopup()),
        (nameof(CongratulationPopup), () => CongratulationPopup.Show(MetaAssets.Skills.Value.GetSkillDetail(0))),
        (
            nameof(AskForGoBackToMenuPopup),
            () => UIManager.Instant.OpenUI_Immediately<AskForGoBackToMenuPopup>().Init(StateMode.StoryMode)
        ),
    ];

    void TakeOtherScreens(Tour tour)
    {
        // These go first: once taken, the loop below skips them by name instead of opening them
        // without their contents.
        foreach (var (name, open) in FilledScreens)
        {
            open();
            launch.Seconds(.7f);
            Take("screen", name);
            tour.PressOn();
        }
        foreach (var template in Resources.LoadAll<Template>(CatalogExtensions.ScreenFolder))
        {
            // The canvas's type name is also what TakeTopScreen prefers, so a screen already
            // caught in play is recognised here.
            string name = template.Prototype.Require<UICanvas>().GetType().Name;
            if (taken.Contains($"screen-{name}"))
                continue;
            Driver.Open(name);
            launch.Seconds(.7f);
            Take("screen", name);
            UIManager.Instant.CloseAllExcept(typeof(GamePlayUI));
            tour.CloseAd();
        }
        // The filter runs as the loop advances, so a popup photographed a moment ago already
        // counts as taken.
        foreach (var popup in GM.Instant.ui._listObjUI.Where(popup => !taken.Contains($"screen-{popup.Name}")))
        {
            popup.SetActive(true);
            launch.Seconds(.7f);
            Take("screen", popup.Name);
            popup.SetActive(false);
        }
    }

    void TakeTopScreen()
    {
        // The last active popup in the list wins, and the UI manager's current one is used only
        // when none is active. If that is missing or inactive too, nothing is taken.
        if (
            (GM.Instant.ui._listObjUI.FindLast(popup => popup.IsActive) ?? UIManager.Instant.currentPopup) is
            { IsActive: true } top
        )
            Take("screen", top.Get<UICanvas>()?.GetType().Name ?? top.Name);
    }

    void TakeFrom(Vector3 eye, Vector3 target, string kind, string name)
    {
        // The interface is hidden for the shot and shown again afterwards, so that later screen
        // pictures still have it.
        GameManager.Instant.DisableUI();
        driver.PlaceCamera([eye.X, eye.Y, eye.Z, target.X, target.Y, target.Z]);
        Take(kind, name);
        driver.PlaceCamera([]);
        GameManager.Instant.DisplayUI();
    }

    void Take(string kind, string name)
    {
        // Add returns false for a known name, so the first picture stays and later ones cost no
        // shot.
        if (taken.Add($"{kind}-{name}"))
            driver.Perform($"shot {Path.Combine(folder, $"{kind}-{name}.png")}");
    }
}
