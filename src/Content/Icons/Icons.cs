using System.Collections.Concurrent;

namespace Knockabout.Content;

/// <summary>The SVG files of this folder. Each is drawn on a 64-unit square, and its shapes inherit a round ink stroke.</summary>
public static class Icons
{
    static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    public static readonly Sprite Alert = Named("alert");
    public static readonly Sprite Ammo = Named("ammo");
    public static readonly Sprite ArrowDown = Named("arrow-down");
    public static readonly Sprite ArrowLeft = Named("arrow-left");
    public static readonly Sprite ArrowRight = Named("arrow-right");
    public static readonly Sprite ArrowUp = Named("arrow-up");
    public static readonly Sprite Banana = Named("banana");
    public static readonly Sprite BlackHole = Named("black-hole");
    public static readonly Sprite Bolt = Named("bolt");
    public static readonly Sprite Box = Named("box");
    public static readonly Sprite Bug = Named("bug");
    public static readonly Sprite Calendar = Named("calendar");
    public static readonly Sprite Candy = Named("candy");
    public static readonly Sprite Cat = Named("cat");
    public static readonly Sprite Check = Named("check");
    public static readonly Sprite ChestGold = Named("chest-gold");
    public static readonly Sprite ChestSilver = Named("chest-silver");
    public static readonly Sprite ChestWood = Named("chest-wood");
    public static readonly Sprite Clock = Named("clock");
    public static readonly Sprite Confetti = Named("confetti");
    public static readonly Sprite Cross = Named("cross");
    public static readonly Sprite Crosshair = Named("crosshair");
    public static readonly Sprite Crown = Named("crown");
    public static readonly Sprite Dice = Named("dice");
    public static readonly Sprite Exit = Named("exit");
    public static readonly Sprite Eye = Named("eye");
    public static readonly Sprite Fire = Named("fire");
    public static readonly Sprite Fish = Named("fish");
    public static readonly Sprite FishPile = Named("fish-pile");
    public static readonly Sprite Flag = Named("flag");
    public static readonly Sprite FlagEnglish = Named("flag-english");
    public static readonly Sprite FlagRussian = Named("flag-russian");
    public static readonly Sprite FlagSpanish = Named("flag-spanish");
    public static readonly Sprite Gear = Named("gear");
    public static readonly Sprite Gift = Named("gift");
    public static readonly Sprite Globe = Named("globe");
    public static readonly Sprite Grenade = Named("grenade");
    public static readonly Sprite Hand = Named("hand");
    public static readonly Sprite Hat = Named("hat");
    public static readonly Sprite Heart = Named("heart");
    public static readonly Sprite Home = Named("home");
    public static readonly Sprite Jump = Named("jump");
    public static readonly Sprite Laser = Named("laser");
    public static readonly Sprite Lock = Named("lock");
    public static readonly Sprite Medal = Named("medal");
    public static readonly Sprite Mouse = Named("mouse");
    public static readonly Sprite Music = Named("music");
    public static readonly Sprite Paw = Named("paw");
    public static readonly Sprite Pawprint = Named("pawprint");
    public static readonly Sprite Pistol = Named("pistol");
    public static readonly Sprite Play = Named("play");
    public static readonly Sprite Plus = Named("plus");
    public static readonly Sprite Pointer = Named("pointer");
    public static readonly Sprite Pot = Named("pot");
    public static readonly Sprite Pumpkin = Named("pumpkin");
    public static readonly Sprite Question = Named("question");
    public static readonly Sprite Replay = Named("replay");
    public static readonly Sprite Rifle = Named("rifle");
    public static readonly Sprite Rocket = Named("rocket");
    public static readonly Sprite Shield = Named("shield");
    public static readonly Sprite Shirt = Named("shirt");
    public static readonly Sprite Shop = Named("shop");
    public static readonly Sprite Skip = Named("skip");
    public static readonly Sprite Skull = Named("skull");
    public static readonly Sprite Sound = Named("sound");
    public static readonly Sprite Sparkle = Named("sparkle");
    public static readonly Sprite Star = Named("star");
    public static readonly Sprite StarEmpty = Named("star-empty");
    public static readonly Sprite Switch = Named("switch");
    public static readonly Sprite Tornado = Named("tornado");
    public static readonly Sprite Trophy = Named("trophy");
    public static readonly Sprite Vibrate = Named("vibrate");
    public static readonly Sprite Video = Named("video");
    public static readonly Sprite WifiOff = Named("wifi-off");
    public static readonly Sprite Wrench = Named("wrench");

    public static Sprite Named(string name) => Loaded.GetOrAdd(name, _ => Svg.Sprite(name, 64, 64, () => Svg.Inked(Shapes(name), 3.5f)));

    public static Sprite Of(SkillType skill) =>
        skill switch
        {
            SkillType.Grenade => Grenade,
            SkillType.Black_hole => BlackHole,
            SkillType.Laze => Laser,
            SkillType.Fire => Fire,
            SkillType.Tornado => Tornado,
            _ => Bug,
        };

    /// <summary>What lies inside the file's root element, for drawing the icon into a larger picture.</summary>
    public static string Shapes(string name)
    {
        using var stream =
            typeof(Icons).Assembly.GetManifestResourceStream($"Icons/{name}.svg") ?? throw new FileNotFoundException($"There is no icon named {name}.");
        string file = new StreamReader(stream).ReadToEnd();
        return file[(file.IndexOf('>') + 1)..file.LastIndexOf('<')];
    }
}
