/*
 * Checks how stored values and tables are read: preferences, the enum numbers kept in them, the
 * level table, the text table and the counts of fish and experience. The tests put raw values or
 * text in place through Prefs, DataFolder or the catalog, or change them through their managers,
 * and then compare what the game's own classes or the preferences give back. UserData holds its
 * values in memory, so OnInitData must be called after preferences are changed directly or the
 * game is relaunched.
 */
using static Knockabout.Game.LocalizationConstant;

namespace Knockabout.Game.Tests;

public class DataTests
{
    [Fact]
    public void Saved_values_out_of_range_read_as_their_defaults()
    {
        using var run = new GameRun();
        // 17 names no skin, as those run from 40 to 55, and no hat, as those jump from 15 to 23.
        foreach (
            string key in new[]
            {
                UserData.Key_Player_Skin,
                UserData.Key_Player_Hat,
                UserData.Key_Language,
                UserData.Key_Current_Skill,
            }
        )
            Prefs.SetInt(key, 17);
        Prefs.SetInt(UserData.Key_Level, -4);
        var user = UserData.Ins;
        user.OnInitData();

        Assert.Equal(
            (1, 0, 30, CatSkinType.Skin_Default, HatType.HAT_None),
            (user.level, user.current_Skill, user.sensitivityValue, user.playerSkin, user.playerHat)
        );
        Assert.Equal((LanguageType.English, "Shop"), (user.languageType, Localized.Text("Shop")));
    }

    [Fact]
    public void Skins_and_hats_keep_the_numbers_they_are_saved_by_and_name_the_pool_of_their_model()
    {
        // GetValues sorts by number, so members may be declared in another order, but a changed
        // number would make an old save mean another hat or skin.
        int[] hats = [0, 14, 15, .. Enumerable.Range(23, 16), 58];
        Assert.Equal(Enumerable.Range(40, 16), Enum.GetValues<CatSkinType>().Select(skin => (int)skin));
        Assert.Equal(hats, Enum.GetValues<HatType>().Select(hat => (int)hat));

        foreach (var skin in Enum.GetValues<CatSkinType>())
            Assert.Equal(skin.ToString(), skin.Pool().ToString());
        // Skips HAT_None, which has the lowest number and no model; its pool is checked on its own
        // below.
        foreach (var hat in Enum.GetValues<HatType>().Skip(1))
            Assert.Equal(hat.ToString(), hat.Pool().ToString(), ignoreCase: true);
        Assert.Equal(PoolType.None, HatType.HAT_None.Pool());
    }

    /// <summary>
    /// A held gun with rounds is kept, an empty one is swapped if the other has rounds, and with
    /// both empty the result is None.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Ak, 0, 3, WeaponType.Pistol)]
    [InlineData(WeaponType.Ak, 1, 3, WeaponType.Ak)]
    [InlineData(WeaponType.Pistol, 2, 0, WeaponType.Ak)]
    [InlineData(WeaponType.Pistol, 0, 0, WeaponType.None)]
    public void An_empty_gun_gives_way_to_the_other(
        WeaponType held,
        int rifleRounds,
        int pistolRounds,
        WeaponType expected
    )
    {
        using var run = new GameRun();
        UserData.Ins.UpdateWeaponType(held);
        UserData.Ins.AddAmmo(WeaponType.Ak, rifleRounds);
        UserData.Ins.AddAmmo(WeaponType.Pistol, pistolRounds);
        UserData.Ins.UpdateWeaponTypeByTotalAmmo();

        // Relaunching and reading again shows that the choice and the rounds were saved, not just
        // held in memory.
        run.Relaunch();
        UserData.Ins.OnInitData();
        Assert.Equal(
            (expected, rifleRounds, pistolRounds),
            (UserData.Ins.currentWeapon, UserData.Ins.akAmmo, UserData.Ins.pistolAmmo)
        );
    }

    [Fact]
    public void The_importer_skips_bad_lines_and_levels_past_the_table_reuse_its_last_row()
    {
        using var run = new GameRun();
        DataFolder.WriteAtomic("levels.csv", "header\n1,100,5\n2,x,7\n3,300\n 4 , 400 , 7 ,extra");
        var data = new GameDataSO { filePath = DataFolder.PathOf("levels.csv") };
        data.LoadDataFromCSV();
        UserData.Ins.UpdateWeaponType(WeaponType.Pistol);

        // Only two rows survive, so level 15 takes the 400 of the last one.
        Assert.Equal((100, 400, 8), (data.GetExp(1), data.GetExp(15), data.GetMultiDamage(2)));
        Assert.True(run.Logged("Invalid data at line 3: 2,x,7") && run.Logged("line 4"));
    }

    [Fact]
    public void The_text_table_takes_short_and_repeated_rows_and_falls_back_to_the_key()
    {
        // The second Ok row replaces the English text but has no Russian cell, so the first row's
        // Russian stays; the third language has no cell in either and gives the key. A semicolon
        // in a cell stands for a comma, so "Well; {0}" is found as "Well, {0}".
        using var run = new GameRun(catalog =>
            catalog.Resource(
                LocalizationManager.TablePath,
                () => "Key,English,Russian\r\nOk,\"Fine\",Ок\r\n\r\nOk, OK \r\nWell; {0},,Ну; {0}"
            )
        );
        var table = LocalizationManager.Instant;
        Assert.Equal(
            ["OK", "Ок", "Ok"],
            Enum.GetValues<LanguageType>().Select(language => table.GetLocalizedValue(KeyType.Ok, language))
        );

        Prefs.SetInt(UserData.Key_Language, (int)LanguageType.Russian);
        Assert.Equal(("Ну, 3", "Unlisted"), (Localized.Format("Well, {0}", 3), Localized.Text("Unlisted")));
    }

    [Fact]
    public void Every_shipped_phrase_has_three_languages_with_the_same_blanks() =>
        Assert.All(
            TextTable.Phrases,
            row =>
            {
                // A plain split will do because commas inside a phrase are written as semicolons.
                string[] texts = row.Split(',');
                Assert.Equal(3, texts.Count(text => text.Trim() != ""));
                // Empty cells are counted too, so every cell of a row must have the same number of
                // opening braces.
                Assert.Single(texts.Select(text => text.Count('{')).Distinct());
            }
        );

    [Fact]
    public void Fish_and_experience_stop_at_the_largest_count_instead_of_wrapping_round()
    {
        using var game = GameRun.AtLevel(3);
        MoneySystem.Instant.AddMoney(int.MaxValue - 5);
        // Plain int addition would wrap to -7 here.
        MoneySystem.Instant.AddMoney(int.MaxValue);
        ExperienceManager.Instant.AddExperience(int.MaxValue);
        ExperienceManager.Instant.AddExperience(int.MaxValue);

        Assert.Equal(int.MaxValue, Prefs.GetInt(UserData.Key_Money));
        Assert.Equal(5, Prefs.GetInt(UserData.Key_Level));
        Assert.True(Prefs.GetInt(UserData.Key_EXP) > 0);
    }
}
