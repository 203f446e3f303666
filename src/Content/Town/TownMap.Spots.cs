namespace Knockabout.Content;

public static partial class TownMap
{
    public static readonly Spot Start = Cottage.CheckPoint;

    /// <summary>Behind the cat's right shoulder at the start, so that the view has to be turned.</summary>
    public static readonly Spot[] TutorialBoxes = [new(-39.5f, -34.3f, 20), new(-40.4f, -33.9f, -12), new(-38.9f, -35.1f, 48)];

    /// <summary>Where the cat comes back from the island, the graveyard and the ship's flight.</summary>
    public static readonly Spot StoryReturn = Square.CheckPoint;

    /// <summary>The ship has a clear circle of <see cref="ShipClearing"/> to itself.</summary>
    public static readonly Spot Ship = new(0, 0, 180);
    public const float ShipClearing = 4.5f;

    public static readonly Spot PistolStation = new(6, -11.5f);
    public static readonly Spot RifleStation = new(11, -11.5f);
    public static readonly Spot ReloadZone = new(11.5f, -6);
    public static readonly Spot HalloweenGate = new(-8, 12, 180);
    public static readonly Spot IslandGate = new(8, 12, 180);
    public static readonly Spot HiddenHat = new(-14.6f, 14.6f, 135);

    /// <summary>Each has room for a board four metres wide.</summary>
    public static readonly Spot[] AdBoards = [new(15, 6.5f, 270), new(-15, -7, 90), new(-51.2f, -21, 90), new(-51.2f, 21, 90)];

    public static readonly Vector3[] DroneRoute = [new(-8, 4.2f, -8), new(-8, 4.6f, 7), new(8, 4.2f, 7), new(8, 4.6f, -8)];

    /// <summary>The tip of the board on the airstrip's tower, where the sky-dive starts.</summary>
    public static readonly Spot DivingBoard = new(V(29, 9.6, 28.8), 180);

    public static readonly Spot LandladySpawn = new(-35, -37.6f, 270);
    public static readonly Plot LandladyPatrol = House.Inset(1);
    public static readonly Spot DogHouse = new(-8, -47.5f);
    public static readonly Spot GuardDogSpawn = new(-8, -45);
    public static readonly Plot GuardDogPatrol = new(-17, -46, 6, -30);
    public static readonly Spot[] AlertDogSpawns = [new(-21, 21, 180), new(21, 21, 180), new(21, -21, 270)];

    public static readonly Plot[] StrayCatAreas = [Square.Plot.Inset(2), new(-22, -32, 8, -27)];
}
