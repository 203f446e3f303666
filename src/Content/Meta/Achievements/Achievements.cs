/*
 * Declares the achievements as one table and offers it to the game as an asset. Of builds an entry
 * from its zone, kind, target and texts, and derives the saved ID from the kind. Smash does the
 * same for breakable things, but looks through the prop catalogue for a prop with that kind and
 * uses its model as the picture. The table is filled when the class is first used, so the prop
 * catalogue is read at that moment. Unreachable names the kinds that players cannot complete,
 * though they remain in the table.
 */
using static Knockabout.Game.EItemCollection;
using static Knockabout.Game.ZoneArea;

namespace Knockabout.Content;

/// <summary>The achievements. Within a zone the easiest comes last, because the mission line reads from the end.</summary>
public static class Achievements
{
    /// <summary>
    /// Each entry gives the zone, the kind, the target count, then the picture, title and hint;
    /// Smash leaves the picture out. The target is the number argument, not the digit in a kind's
    /// name: Chefs_Nightmare_2 needs 8. Use a kind once, because the ID is the kind's value plus 1,
    /// so two entries of one kind would share their ID. For the same reason a kind must keep its
    /// value in the enum, or saved progress would point to another entry. A Smash kind that no prop
    /// in the catalogue carries still works, but shows a plain box.
    /// </summary>
    static readonly Collection[] All =
    [
        Of(General, General_Bug_3, 3, Icons.Bug, "Creepy Crawly", "Let the bug loose"),
        Of(General, Fashionista, 5, Icons.Hat, "Fashionista", "Get new hats or skins"),
        Of(General, Grumbix, 3, Icons.Pistol, "Grumpy Bunch", "Shoot different hunters"),
        Of(General, Boss_of_Boss, 5, Icons.Shield, "Boss of Bosses", "Shoot a police dog or the king"),
        Of(General, Stalker, 1, Icons.Eye, "Stop Following Me", "Shoot down the drone"),
        Of(General, HeadShot, 10, Icons.Crosshair, "Stick 'Em Up", "Scare passers-by with a gun"),
        Of(General, Expert, 2, Icons.Rifle, "Gun Expert", "Unlock the guns in the square"),
        Of(General, Get_Lost, 1, Icons.Flag, "Get Lost", "Find the flag behind the paddock"),
        Of(General, General_Tornado_3, 3, Icons.Tornado, "Windy Day", "Whip up a tornado"),
        Of(General, General_BlackHole_3, 3, Icons.BlackHole, "Nothing Escapes", "Open a black hole"),
        Of(General, General_Laze_3, 3, Icons.Laser, "Death Stare", "Use the laser eyes"),
        Of(General, General_Fire_3, 3, Icons.Fire, "Hot Breath", "Breathe fire"),
        Of(General, General_Grenade_3, 3, Icons.Grenade, "Catch!", "Throw a grenade"),
        Of(General, Big_Fish, 5, Icons.FishPile, "Big Fish", "Pick up big fish"),
        Of(General, Freedom, 3, Icons.ChestGold, "Finders Keepers", "Open chests"),
        Of(General, Escape_God, 5, Icons.Pawprint, "Escape Artist", "Shake off a hunter"),
        // It belongs to no place in town, whatever its name says.
        Of(General, Garden_Halloween_1, 1, Icons.Pumpkin, "Trick or Treat", "Last 20 seconds in the graveyard"),
        Of(General, Fish_Lover, 500, Icons.Fish, "Fish Lover", "Pick up fish"),
        Of(General, Warm_Up, 50, Icons.Paw, "Warm-Up", "Smash anything"),
        Of(InHouse, Knock_Out_Granny, 1, Icons.Skull, "Rent Is Due", "Knock out the landlady"),
        Of(InHouse, InHouse_Fire_1, 1, Icons.Fire, "Central Heating", "Breathe fire in the cottage"),
        Of(InHouse, Climb_Up_1, 1, Icons.Home, "Cat on a Roof", "Climb onto the cottage"),
        Smash(InHouse, Damge_Table, 10, "Table Manners", "Smash tables"),
        Smash(InHouse, InHouse_MayGiat_1, 1, "Spin Cycle", "Smash the washing machine"),
        Smash(InHouse, InHouse_CayNuoc_1, 1, "Water Works", "Smash the water dispenser"),
        Smash(InHouse, InHouse_ChauCay_5, 5, "Leaf Me Alone", "Smash house plants"),
        Smash(InHouse, InHouse_BongBay_3, 3, "Party's Over", "Pop balloons"),
        Of(Garden, Garden_Grenade_1, 1, Icons.Grenade, "Rough Weeding", "Throw a grenade in the garden"),
        Smash(Garden, Garden_DogHouse_1, 1, "Eviction Notice", "Smash the dog house"),
        Smash(Garden, Potted_Plant, 10, "Gone to Pot", "Smash flower pots"),
        Smash(Garden, Harvest, 15, "Early Harvest", "Smash vegetables"),
        Of(Restaurant, Knock_Out_Chef, 1, Icons.Skull, "Kitchen Closed", "Knock out the chef"),
        Of(Restaurant, Climb_Up_3, 1, Icons.Jump, "Top Table", "Climb onto the restaurant"),
        Smash(Restaurant, Restaurant_Bep_1, 1, "Cold Cuts", "Smash the restaurant's stove"),
        Smash(Restaurant, Chefs_Nightmare_2, 8, "Standing Room Only", "Smash the restaurant's chairs"),
        Smash(Restaurant, Chefs_Nightmare_1, 15, "Chef's Nightmare", "Smash the restaurant's crockery"),
        Smash(Restaurant, Restaurant_BanhMi_5, 5, "Breaking Bread", "Smash baguettes"),
        Of(Police, Climb_Up_4, 1, Icons.Jump, "Above the Law", "Climb onto the police station"),
        Of(Police, Run_Now, 3, Icons.Alert, "Run for It", "Outrun a police dog"),
        Smash(Police, Outlaw, 3, "Outlaw", "Smash patrol cars"),
        Smash(Police, Police_Giuong_5, 5, "No Rest for the Wicked", "Smash the beds in the cells"),
        Of(Park, Park_BlackHole_1, 1, Icons.BlackHole, "Into the Void", "Open a black hole at the fair"),
        Of(Park, Fantastic_View, 1, Icons.Rocket, "Fantastic View", "Sky-dive from the tower"),
        Smash(Park, Airport_Vali_5, 5, "Lost Luggage", "Smash suitcases at the airstrip"),
        Smash(Park, Park_DuQuay_1, 1, "Wheel of Misfortune", "Smash the Ferris wheel"),
        Smash(Park, Destroyer, 8, "No Parking", "Smash parked cars"),
        Of(Electric, Knock_Out_FatRed, 1, Icons.Skull, "Seeing Red", "Knock out the big man in red"),
        Of(Electric, Climb_Up_2, 1, Icons.Jump, "High Voltage", "Climb onto the power house"),
        Of(Electric, Electric_Tornado_1, 1, Icons.Tornado, "Wind Power", "Whip up a tornado in the power yard"),
        Smash(Electric, Electrician, 5, "Electrician", "Smash transformers"),
        Of(Kong_Island, God_Of_Dame, 1, Icons.Crown, "Not a Scratch", "Beat the monkey king unhurt"),
        Of(Kong_Island, No_Reload, 1, Icons.Banana, "Every Shot Counts", "Beat the monkey king without reloading"),
    ];

    /// <summary>
    /// Listed, and locked for good: no skill picker offers the bug, and nothing at the fair tells a black hole from
    /// any other. The list shows every kind all the same.
    /// </summary>
    public static readonly EItemCollection[] Unreachable = [General_Bug_3, Park_BlackHole_1];

    /// <summary>
    /// The way to the table for code outside this class, as All is private. The spread makes a new
    /// list, so adding or removing items in the asset leaves All as it was. Entries from
    /// Unreachable are not filtered out here, so code that counts achievements or asks whether all
    /// are done has to allow for them. Keep this field below All: static fields are set from top to
    /// bottom, and a factory that ran before All was set would fail on null. The trophy is the
    /// badge for the collection as a whole; each entry has a picture of its own.
    /// </summary>
    public static readonly Asset<CollectionItemSO> Asset = new(() => new() { Collections = [.. All], iconBadges = Icons.Trophy });

    /// <summary>Pictured by the first prop that counts toward it, wherever that is declared.</summary>
    static Collection Smash(ZoneArea zone, EItemCollection kind, int total, string name, string hint) =>
        Of(
            zone,
            kind,
            total,
            Array.Find(PropCatalogue.All, prop => prop.Achievement == kind) is { } prop ? new ModelPicture(prop.Mesh) : Icons.Box,
            name,
            hint
        );

    // The ID follows the kind, so that reordering the list never disturbs saved progress.
    static Collection Of(ZoneArea zone, EItemCollection kind, int total, Sprite icon, string name, string hint) =>
        new((int)kind + 1, name, icon, kind, zone, total, hint);
}
