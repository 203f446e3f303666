/*
 * Chooses and performs the monkey's next piece of mischief. Act draws one entry from the weighted
 * Antics table, runs it, then lets the game play on for a moment. The entries press keys, click,
 * drag, walk somewhere, pause or relaunch, and they advance time through the same Session, so an
 * antic may span many frames. Table draws, keys and pixels come from game.Dice, so adding a draw
 * or changing the order of draws shifts the choices that follow.
 */
using Knockabout.Content;
using Knockabout.Game;
using Knockabout.Services;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

internal sealed partial class Monkey
{
    /// <summary>
    /// W stands twice, so a draw gives it 2 times in 10 and the others once: the cat tends to move
    /// forward.
    /// </summary>
    static readonly Key[] HeldKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.J, Key.Left, Key.Right, Key.Up, Key.Down];
    static readonly Key[] TappedKeys = [Key.J, Key.Space, Key.I, Key.U, Key.Q, Key.E, Key.F, Key.Enter, Key.Escape];

    /// <summary>Random steps alone would never get this far.</summary>
    static readonly Vector3[] TownSights =
    [
        TownMap.Ship.ToWorld(Vec.Forward * 2.5f),
        TownMap.PistolStation.Position,
        TownMap.RifleStation.Position,
        TownMap.ReloadZone.Position,
        TownMap.HalloweenGate.Position,
        TownMap.IslandGate.Position,
        TownMap.HiddenHat.Position,
        TownMap.DivingBoard.Position,
        .. TownMap.Places.Select(place => place.CheckPoint.Position),
    ];
    static readonly Vector3[] IslandSights =
    [
        IslandMap.HomeGate.Position,
        IslandMap.FightStart.Position,
        IslandMap.CampReload,
        .. IslandMap.CampGuns,
        .. IslandMap.ArenaGuns,
        .. IslandMap.ArenaReloads,
        .. IslandMap.Heals,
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
            (20, GoSightseeing),
            (15, () => game.Play(HouseAdView.RewardSeconds + .5f)),
            (15, TryTheControls),
            (6, Minimise),
            (2, Relaunch),
        ];

    /// <summary>
    /// The wait afterwards is a fraction raised to the fourth power, below one second: a draw of .5
    /// gives only .06 s.
    /// </summary>
    void Act()
    {
        // The weights sum to 658, so the roll runs from 0 to 657. First subtracts weights in table
        // order until the roll turns negative: 210 less 200 leaves 10, less 20 gives -10, so the
        // second antic runs.
        int roll = game.Dice.Next(Antics.Sum(antic => antic.Weight));
        Antics.First(antic => (roll -= antic.Weight) < 0).Do();
        // Mostly the next thing comes before the game has settled from this one.
        game.Play(MathF.Pow(game.Dice.NextSingle(), 4));
    }

    Vector2 AnyPixel() => App.ScreenSize * new Vector2(game.Dice.NextSingle(), game.Dice.NextSingle());

    void HoldKeys()
    {
        // Both draws may give the same key, which is then simply set and released twice.
        Key[] keys = [Any(HeldKeys), Any(HeldKeys)];
        Array.ForEach(keys, key => game.Input.Set(key, true));
        game.Play(game.Between(0, 1));
        game.Input.Tap(Any(TappedKeys));
        game.Play(game.Between(0, 1));
        Array.ForEach(keys, key => game.Input.Set(key, false));
    }

    void ClickAButton()
    {
        // With no button on show there is nothing to draw from, and Any would fail on an empty
        // list.
        if (Buttons() is not [_, ..] buttons)
            return;
        var button = Any(buttons);
        buttonsClicked.Add($"{button.Obj.Parent?.Name}/{button.Obj.Name}");
        // Three draws in five click once, one twice and one three times. The button is not looked
        // up again, so later clicks go to it whatever the first one did.
        for (int clicks = Any([1, 1, 1, 2, 3]); clicks > 0; clicks--)
            game.Click(button);
    }

    void Drag()
    {
        game.Input.MovePointer(AnyPixel());
        game.Input.Set(MouseButton.Left, true);
        // The upper bound is exclusive, so the pointer makes one to four moves with the button
        // held.
        for (int moves = game.Dice.Next(1, 5); moves > 0; moves--)
        {
            game.Play(game.Between(0, .3f));
            game.Input.MovePointer(AnyPixel());
        }
        game.Input.Set(MouseButton.Left, false);
    }

    void GoSightseeing()
    {
        var sight = GameManager.Instant.CurrentState switch
        {
            StateMode.BananaIsland => Any(IslandSights),
            StateMode.EventMode => Graveyard.WayHome.Position,
            _ => Any(TownSights),
        };
        if (game.HasControl)
            pilot.GoTo(sight);
    }

    void Minimise()
    {
        // No time is played between the two calls, so pausing and resuming follow directly on each
        // other.
        game.Run.SetPaused(true);
        game.Run.SetPaused(false);
    }
}
