using static Knockabout.Game.LocalizationConstant;

namespace Knockabout.Game.Tests;

/// <summary>Measures the lettering placed in the world, in every language, against the board it is written on or, where it floats free, against the longest line that the game allows.</summary>
public sealed class WorldLabelFitTests
{
    readonly SortedSet<string> faults = [];

    public static TheoryData<LanguageType> Languages => [.. Enum.GetValues<LanguageType>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_in_the_world_fits_its_place(LanguageType language)
    {
        // At the first level every prop and gate still shows the level it waits for.
        using (var town = GameRun.AtLevel(1, () => Prefs.SetInt(UserData.Key_Language, (int)language)))
        {
            town.Seconds(1);
            Measure(language);
            // A bought gun station counts down, and then says that the cat has all the rounds it can take.
            foreach (var station in SceneLoader.FindComponents<PosUnlockGunOnMap>())
            {
                station.isUnlocked = true;
                station.GetGun();
                Measure(language);
                station.GetGun();
                Measure(language);
            }
        }
        using var graveyard = GameRun.AtLevel(10, () => Prefs.SetInt(UserData.Key_Language, (int)language));
        graveyard.PutCat(TownMap.HalloweenGate.Position);
        graveyard.Until(
            () => SceneLoader.FindComponent<HalloweenCutScene_Witch>() is { Showed: true, IsActive: true },
            5
        );
        Measure(language);
        Assert.True(faults.Count == 0, $"{faults.Count} labels do not fit in {language}:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void A_label_too_long_for_its_place_is_named_with_its_place_and_language()
    {
        using var game = GameRun.AtLevel(1);
        var loose = SceneObject.Create("Loose").Add(new Text3D("Knocked over a whole shelf of plates", .2f));
        var boarded = SceneObject.Create("Boarded").Add(new Text3D("Unbreakable", .3f) { MaxWidth = .05f });
        var fits = SceneObject.Create("Fits").Add(new Text3D("Level 12", .2f));
        boarded.Obj.Position = new(1, 2, 3);

        var faults = Misfits([loose, boarded, fits], LanguageType.Spanish);

        Assert.Collection(
            faults,
            fault => Assert.Matches(@"^""Knocked.*"" \(Loose at <0, 0, 0>\) in Spanish runs .* of 1\.6 m", fault),
            fault => Assert.Matches(@"^""Unbreakable"" \(Boarded at <1, 2, 3>\) in Spanish runs .* of 0\.05 m", fault)
        );
    }

    void Measure(LanguageType language) =>
        faults.UnionWith(Misfits(SceneLoader.FindComponents<Text3D>(includeInactive: true), language));

    /// <summary>Each label whose lettering is wider than its board, or than the longest free line, in words that name it.</summary>
    static List<string> Misfits(List<Text3D> labels, LanguageType language)
    {
        List<string> faults = [];
        foreach (var label in labels)
        {
            // A sign that is kept in the player's language may not have been shown yet.
            if (label.Obj.Get<LocalisedLabel>() is { } kept)
                label.Text = Localized.Text(kept.English);
            if (string.IsNullOrWhiteSpace(label.Text))
                continue;
            float room = label.MaxWidth > 0 ? label.MaxWidth : label.Size * LabelFit.LongestLine;
            float width = label.Extent.X;
            if (width > room + .001f)
                faults.Add(
                    $"\"{label.Text}\" ({label.Obj.Path} at {Rounded(label.Obj.Position)}) in {language} runs {width:0.##} m of {room:0.##} m"
                );
        }
        return faults;
    }

    static Vector3 Rounded(Vector3 at) => new(MathF.Round(at.X, 1), MathF.Round(at.Y, 1), MathF.Round(at.Z, 1));
}
