using Knockabout.Content;
using Knockabout.Services;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

internal sealed partial class Monkey
{
    static readonly Key[] HeldKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.J, Key.Left, Key.Right, Key.Up, Key.Down];
    static readonly Key[] TappedKeys = [Key.J, Key.Space, Key.I, Key.U, Key.Q, Key.E, Key.F, Key.Enter, Key.Escape];

    /// <summary>Random steps alone would never get this far.</summary>
    static readonly Spot[] Sights =
    [
        TownMap.Ship,
        TownMap.PistolStation,
        TownMap.RifleStation,
        TownMap.ReloadZone,
        TownMap.HalloweenGate,
        TownMap.IslandGate,
        TownMap.HiddenHat,
        .. TownMap.Places.Select(place => place.CheckPoint),
    ];

    (int Weight, Action Do)[] Antics =>
        field ??= [
            (200, () => game.Input.Tap(Any(TappedKeys))),
            (20, () => game.Input.Tap(Any(Enum.GetValues<Key>()))),
            (100, HoldKeys),
            (120, ClickAButton),
            (30, () => game.Input.Click(AnyPixel(), Any(Enum.GetValues<MouseButton>()))),
            (30, Drag),
            (100, () => pilot.SmashSomething()),
            (10, GoSightseeing),
            (15, () => game.Play(HouseAdView.RewardSeconds + .5f)),
            (15, TryTheControls),
            (6, Minimise),
            (2, Relaunch),
        ];

    void Act()
    {
        int roll = game.Dice.Next(Antics.Sum(antic => antic.Weight));
        Antics.First(antic => (roll -= antic.Weight) < 0).Do();
        // Mostly the next thing comes before the game has settled from this one.
        game.Play(MathF.Pow(game.Dice.NextSingle(), 4));
    }

    Vector2 AnyPixel() => App.ScreenSize * new Vector2(game.Dice.NextSingle(), game.Dice.NextSingle());

    void HoldKeys()
    {
        Key[] keys = [Any(HeldKeys), Any(HeldKeys)];
        Array.ForEach(keys, key => game.Input.Set(key, true));
        game.Play(game.Between(0, 1));
        game.Input.Tap(Any(TappedKeys));
        game.Play(game.Between(0, 1));
        Array.ForEach(keys, key => game.Input.Set(key, false));
    }

    void ClickAButton()
    {
        if (Buttons() is not [_, ..] buttons)
            return;
        var button = Any(buttons);
        buttonsClicked.Add($"{button.Obj.Parent?.Name}/{button.Obj.Name}");
        for (int clicks = Any([1, 1, 1, 2, 3]); clicks > 0; clicks--)
            game.Click(button);
    }

    void Drag()
    {
        game.Input.MovePointer(AnyPixel());
        game.Input.Set(MouseButton.Left, true);
        for (int moves = game.Dice.Next(1, 5); moves > 0; moves--)
        {
            game.Play(game.Between(0, .3f));
            game.Input.MovePointer(AnyPixel());
        }
        game.Input.Set(MouseButton.Left, false);
    }

    void GoSightseeing()
    {
        var sight = Any(Sights).Position;
        if (
            game.HasControl
            && CatLevel >= TownMap.Square.OpensAt
            && TownMap.Bounds.Contains(Feet)
            && Feet.Y > TownMap.SeaLevel
        )
            pilot.GoTo(sight, sight == TownMap.Ship.Position ? 2.4f : .5f);
    }

    void Minimise()
    {
        game.Run.SetPaused(true);
        game.Run.SetPaused(false);
    }
}
