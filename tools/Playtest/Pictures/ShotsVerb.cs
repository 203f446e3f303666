/*
 * Adds the "shots" command, which starts a run of the game, writes language, coat and hat into its
 * preferences, and lets an Album take the pictures. The preferences are set before the album is
 * filled, so that the game finds them when its scenes and screens open. Wear writes them for coat
 * and hat in the way the shop would. The exit code is 1 if the launch counted a fault.
 */
using System.CommandLine;
using Knockabout.Game;
using static Knockabout.Game.LocalizationConstant;

namespace Knockabout.Playtest;

/// <summary>Photographs every place, character, cut-scene and screen.</summary>
internal static class ShotsVerb
{
    static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go." };

    static readonly Option<LanguageType> Language = new("--language")
    {
        Description = "The language that the game speaks.",
        DefaultValueFactory = _ => LanguageType.English,
    };

    static readonly Option<string> Size = new("--size")
    {
        Description = "The window's size, as WIDTHxHEIGHT.",
        DefaultValueFactory = _ => "1280x720",
    };

    /// <summary>
    /// Without the option this is the enum's value 0, as for the hat below.
    /// </summary>
    static readonly Option<CatSkinType> Skin = new("--skin") { Description = "The coat that the cat wears." };
    static readonly Option<HatType> Hat = new("--hat") { Description = "The hat that the cat wears." };

    static readonly Option<bool> ScreensOnly = new("--screens") { Description = "Only the screens and popups." };

    public static Command Create()
    {
        Command command = new("shots", "Takes a picture of every place, character, cut-scene and screen.")
        {
            Folder,
            Language,
            Size,
            ScreensOnly,
            Skin,
            Hat,
        };
        command.SetAction(given =>
        {
            // Comes first, as the preferences below belong to a run, and is disposed of last,
            // after the album that uses it.
            using var launch = new Launch();
            // A size that does not split into exactly two parts at the "x" is passed over, and the
            // screen keeps the size it has.
            if (given.GetValue(Size)!.Split('x') is [var width, var height])
                App.ScreenSize = new(int.Parse(width), int.Parse(height));
            // The language is kept under two keys, and both get the same value.
            Prefs.SetInt(UserData.Key_Language, (int)given.GetValue(Language));
            Prefs.SetInt("SelectedLanguage", (int)given.GetValue(Language));
            Wear(UserData.Key_Player_Skin, given.GetValue(Skin), CatSkinType.Skin_Default);
            // Else the shop's first opening gives the ginger coat, and puts it on.
            Prefs.SetInt("Has_Skin_Default", 1);
            Wear(UserData.Key_Player_Hat, given.GetValue(Hat), HatType.HAT_None);
            // Disposed of before the launch, as using declarations end in reverse order.
            using var album = new Album(launch, given.GetRequiredValue(Folder))
            {
                ScreensOnly = given.GetValue(ScreensOnly),
            };
            Guard.Invoke(album.Fill);
            Console.WriteLine($"{album.Count} pictures, {launch.Faults} faults");
            return launch.Faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Owns and wears the item, as if it had been bought, and keeps the one worn before.</summary>
    static void Wear<T>(string key, T item, T before)
        where T : struct, Enum
    {
        // The first key holds the item's number; the two below use the names of the enum's values
        // as keys.
        Prefs.SetInt(key, Convert.ToInt32(item));
        Prefs.SetInt($"{before}", (int)ShopItem.State.Bought);
        // Must come last: when the item is the same as the one before, both lines write one key,
        // and it has to end as equipped.
        Prefs.SetInt($"{item}", (int)ShopItem.State.Equipped);
    }
}
