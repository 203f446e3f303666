/*
 * Runs the game through its scenes, templates, screens and cut scenes, and lets one inspector
 * collect what is wrong on the way. The tests set the language through the saved preferences,
 * drive the game, and inspect what is up at that moment. Missing translations and animation states
 * come out only as lines in the game's log, so these tests end with Conclude, which adds those
 * lines to the faults before asserting.
 */
using System.Text.RegularExpressions;
using static Knockabout.Game.LocalizationConstant;

namespace Knockabout.Game.Tests;

/// <summary>Builds and shows all that is shipped. It is played in Russian, where an untranslated text stands out.</summary>
public sealed partial class ContentTests
{
    const int TopLevel = 20;

    readonly ContentInspector inspector = new();

    public static TheoryData<string> Scenes => [.. Shipped.Catalog().SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_starts_whole(string scene)
    {
        // A scene that is not a starting one needs a running town beneath it, so the game is first
        // brought to a level.
        bool liesOverTheTown = !Shipped.StartingScenes.Contains(scene);
        using var game = liesOverTheTown ? GameRun.AtLevel(TopLevel, SpeakRussian) : new GameRun();
        if (scene is not (AdDemoScene.Name or PrototypeScene.Name))
            SpeakRussian();
        game.FrameSeconds = .05f;
        // Scenes over the town are entered by this one call, so the wait below is met only if it
        // brings up the scene under test.
        if (liesOverTheTown)
            GameManager.Instant.OpenHalloween();
        else
            SceneLoader.Load(scene);
        game.Until(() => SceneLoader.Find(scene) is not null);
        // Eight looks half a second apart cover four seconds of play. A component is judged at the
        // first look that meets it; later looks add those that have appeared since.
        for (int look = 0; look < 8; look++)
        {
            inspector.InspectScenes();
            game.Seconds(.5f);
        }
        Conclude(game);
    }

    [Fact]
    public void Every_template_is_whole_and_every_achievement_has_a_source()
    {
        using var game = GameRun.AtLevel(TopLevel, SpeakRussian);
        // Counts the listeners that stand in the loaded scenes. Those met in templates are left to
        // reportedByUnits.
        var placed = SceneLoader.FindComponents<EventCollectionListener>(includeInactive: true);
        inspector.InspectScenes();
        foreach (var (name, value) in ContentInspector.Everything())
            inspector.Inspect(value, name);

        // The returned text is dropped: the call is made for the complaint that a missing
        // translation leaves in the log.
        foreach (
            var label in inspector
                .Met<LocalisedLabel>()
                .Where(label => label.Obj.GetInParent<Canvas>()?.SortOrder != CheatPanel.SortOrder)
        )
            Localized.Text(label.English);
        // The literals are found in source form, so Unescape turns a written \n into the line
        // break that the running game would look up.
        foreach (
            var (_, literal) in Sources.Search(
                "",
                """(?:Localized\.Text|Localized\.Format|\.Say|\.Introduce)\(\s*"([^"]+)"\s*[,)]"""
            )
        )
            Localized.Text(Regex.Unescape(literal));

        // Takes the word after "EItemCollection." or after ") => ", so an achievement counts as
        // reported when its name stands in either place.
        var reportedByCode = Sources
            .Search("Game", @"(?:EItemCollection\.|\) => )(\w+)")
            .Select(match => match.Found)
            .ToHashSet();
        // A listener on an Item is left out, for it is a single prop and is counted as such.
        var reportedByUnits = inspector
            .Met<EventCollectionListener>()
            .Where(listener => listener.Obj.Get<Item>() is null)
            .Select(listener => listener.typeCollection);
        foreach (var achievement in GameManager.Instant.Collection.CollectionData.Collections)
        {
            int props = placed.Count(listener => listener.typeCollection == achievement.Type);
            bool isReported =
                reportedByUnits.Contains(achievement.Type) || reportedByCode.Contains($"{achievement.Type}");
            // Keeps the list of unreachable achievements honest: an entry that has gained a source
            // is itself a fault.
            if (Achievements.Unreachable.Contains(achievement.Type))
            {
                if (props > 0 || isReported)
                    inspector.Faults.Add($"The achievement {achievement.Type} has a source, and is not unreachable");
                continue;
            }
            // With a total of 5, three placed props are too few, but a single reporter in code or
            // on a unit is enough for any total.
            if (props < achievement.Total && !isReported)
                inspector.Faults.Add(
                    $"The achievement {achievement.Type} needs {achievement.Total}, and has {props} sources"
                );
        }
        Conclude(game);
    }

    [Fact]
    public void Every_screen_opens_and_every_cut_scene_plays()
    {
        using var game = GameRun.AtLevel(TopLevel, SpeakRussian);
        game.FrameSeconds = .1f;
        // The same template can be found both in a static field and in the catalogue, hence
        // Distinct. The flag is declared inside the loop, so a callback can end only its own
        // scene's wait.
        foreach (
            var template in ContentInspector
                .Everything()
                .Select(each => each.Value)
                .OfType<Template<CutScene>>()
                .Distinct()
        )
        {
            bool isOver = false;
            CutSceneStage.Enter();
            CutSceneStage.Play(template, null, () => isOver = true);
            game.Frames();
            inspector.InspectScenes();
            game.Until(() => isOver, 40, template.Name);
        }
        EveryScreen.Open(
            game,
            screen =>
            {
                inspector.InspectScenes();
                FindEnglish();
                FindKeylessButtons(screen);
            }
        );
        Conclude(game);
    }

    /// <summary>
    /// Must run before the game reads its language, which is why it is handed to AtLevel as
    /// preparation.
    /// </summary>
    static void SpeakRussian()
    {
        Prefs.SetInt(UserData.Key_Language, (int)LanguageType.Russian);
        Prefs.SetInt("SelectedLanguage", (int)LanguageType.Russian);
    }

    /// <summary>
    /// Means something only while the game speaks Russian. Just the active lettering is searched on
    /// the UI.
    /// </summary>
    void FindEnglish()
    {
        var texts = SceneLoader
            .FindComponents<UiText>(includeInactive: false)
            .Select(text => (text.Obj, text.Text))
            .Concat(SceneLoader.FindComponents<Text3D>().Select(text => (text.Obj, text.Text)));
        foreach (var (obj, text) in texts)
            // The keys, the stray cats and the mark on the ads keep their names in every language.
            if (
                EnglishWord().IsMatch(text)
                && !Enum.TryParse<Key>(text, out _)
                && obj.GetInParent<CatBot>() is null
                && text != HouseAd.Mark
            )
                inspector.Faults.Add($"\"{text}\" is shown in English by {obj.Name} of {obj.Parent?.Name}");
    }

    void Conclude(GameRun game)
    {
        inspector.Faults.UnionWith(
            game.Log.Select(entry => entry.Text)
                .Where(text => text.Contains("has no state") || text.Contains("has no translation"))
        );
        inspector.AssertSound();
    }

    /// <summary>
    /// Four letters or more, all but the first in lower case: "Shop" is caught, "Max" and "HUD" are
    /// not. The lookbehind passes over markup such as &lt;color=white&gt;, where both words follow
    /// an excluded sign.
    /// </summary>
    [GeneratedRegex("(?<![<=/#a-zA-Z])[A-Za-z][a-z]{3,}")]
    private static partial Regex EnglishWord();
}
