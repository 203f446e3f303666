namespace Knockabout.Content;

/// <summary>The game's layers, and which of them meet.</summary>
public static class PhysicsLayers
{
    public const string Default = "Default";
    public const string Climbable = "Climbable";

    /// <summary>Invisible volumes and walls, which wait for characters and stop neither the camera nor the aim.</summary>
    public const string IgnoreRaycast = "Ignore Raycast";

    /// <summary>The bodies and pieces of items, and thin scenery: solid, but the camera and rays pass through.</summary>
    public const string CameraIgnore = "Camera Ignore";

    public const string Player = "Player";
    public const string PlayerGetKick = "PlayerGetKick";
    public const string Item = "Item";
    public const string Boss = "Boss";
    public const string Bot = "Bot";
    public const string Attack = "Attack";
    public const string Bullet = "Bullet";
    public const string Debris = "Debris";
    public const string Pickup = "Pickup";
    public const string Collector = "Collector";

    /// <summary>The reach of a fish, by which the cat picks it up: the loose pieces that fly through it are not told.</summary>
    public const string PickupReach = "Pickup Reach";

    /// <summary>A boss's shock waves and blasts, which hurt only the cat.</summary>
    public const string Hazard = "Hazard";

    /// <summary>What a boss throws and drops: it hits the cat or the scenery.</summary>
    public const string Missile = "Missile";

    // A layer's number is its place here; ragdolls are put on number 11.
    static readonly string[] Names =
    [
        Default,
        Climbable,
        IgnoreRaycast,
        CameraIgnore,
        Player,
        PlayerGetKick,
        Item,
        Boss,
        Bot,
        Attack,
        Bullet,
        Debris,
        Pickup,
        Collector,
        Hazard,
        Missile,
        PickupReach,
    ];

    /// <summary>What the camera slides in to avoid.</summary>
    public static LayerMask Walls => LayerMask.Of(Default, Climbable);

    public static void Register(AssetCatalog catalog)
    {
        for (int number = 0; number < Names.Length; number++)
            catalog.Layer(number, Names[number]);
        catalog.Resource(PhysicsSettings.Path, Settings);
    }

    static PhysicsSettings Settings() =>
        new PhysicsSettings { DefaultRayLayers = LayerMask.Of(Default, Climbable, Item, Boss, Bot) }
            .MeetsOnly(IgnoreRaycast, Player, PlayerGetKick, Boss, Bot)
            .MeetsOnly(PlayerGetKick, Default, Climbable, CameraIgnore, IgnoreRaycast)
            .MeetsOnly(Item, Default, Player, Boss, Bot, Attack, Bullet)
            .MeetsOnly(Attack, Default, Item, Boss, Bot)
            .MeetsOnly(Debris, Default, Climbable, CameraIgnore)
            .MeetsOnly(Pickup, Default, Climbable, CameraIgnore, Player, Collector)
            .MeetsOnly(Collector, Pickup)
            .MeetsOnly(Hazard, Player)
            .MeetsOnly(Missile, Default, Player)
            .MeetsOnly(PickupReach, Player);
}
