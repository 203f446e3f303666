/*
 * Plays the Halloween mode until the cat wears its prize skin, then brings it back to town. Both
 * halves are Pursue loops whose move depends on where the cat is now, so being sent home in the
 * middle only leads to another walk through the gate. OnPlayHalloween counts the visits for the
 * report.
 */
using Knockabout.Content;
using Knockabout.Game;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

/// <summary>Through the gate to the graveyard, until its skin is won, and home again.</summary>
internal static class HalloweenRoute
{
    const int OpensAt = 10;

    static bool IsInGraveyard => GameManager.Instant.CurrentState == StateMode.EventMode;

    public static string Play(Autopilot pilot)
    {
        SaveAt(OpensAt);
        pilot.Game.Boot();
        int visits = 0;
        GM.Instant.action.OnPlayHalloween.Add(() => visits++);
        var prize = GM.Instant.ui.GetUI<UI_Halloween_Gameplay>()._eCatSkinType;

        // Whoever is caught and watches no ad is sent home, and starts over.
        pilot.Pursue(
            "win the skin",
            2400,
            () => UserData.Ins.playerSkin == prize,
            () =>
            {
                // When SmashSomething has nothing left to try, the items given up on are allowed
                // again, or the cat would stand idle until time runs out.
                if (!IsInGraveyard)
                    pilot.GoTo(TownMap.HalloweenGate.Position);
                else if (!pilot.SmashSomething())
                    pilot.ForgetFailures();
            }
        );
        float won = pilot.Game.Elapsed / 60;

        // A loss on the way home raises this count, which tells a witch's send-off from a walk
        // through the gate.
        int losses = pilot.Losses;
        pilot.Pursue(
            "get home",
            120,
            () => !IsInGraveyard && Feet.Y > TownMap.SeaLevel,
            () => _ = SceneLoader.FindComponent<ComeHome>() is { } gate && pilot.GoTo(gate.Obj.Position)
        );
        string how = pilot.Losses == losses ? "through the gate" : "sent by the witch";
        return $"skin won after {won:0.0} min and {visits} visits; home {how}";
    }
}
