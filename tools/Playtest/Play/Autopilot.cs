using Knockabout.Content;
using Knockabout.Game;
using Knockabout.Services;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

/// <summary>Plays at about a person's pace. It looks at the world as it likes, but acts only through keys and pointer.</summary>
internal sealed partial class Autopilot(Session game)
{
    const float LongestWait = 60;
    const float ReadingTime = 1.5f;

    /// <summary>The ways out of a popup that cost neither fish nor an ad, best first.</summary>
    static readonly string[] Answers =
    [
        "Revive",
        "Claim",
        "Take",
        "Get it!",
        "Show me",
        "Play",
        "Stay",
        "Try again",
        "Decline",
        "No thanks",
        "Later",
        "No",
        "Close",
    ];

    public Session Game => game;
    public int Losses { get; private set; }

    /// <summary>Off when somebody else sees to the popups.</summary>
    public bool AnswersPopups { get; init; } = true;

    /// <summary>The button that a player who just wants to play on would press, if there is one.</summary>
    public static ReachableButton? WayOut() =>
        Buttons()
            .Where(button => Answers.Contains(button.Obj.Name) && !IsOnBanner(button.Obj) && !CostsAnAd(button.Obj))
            .OrderBy(button => Array.IndexOf(Answers, button.Obj.Name))
            .Cast<ReachableButton?>()
            .FirstOrDefault();

    /// <summary>Plays a frame. When the game takes the cat away, sees that through and returns false: plans are stale.</summary>
    public bool Step()
    {
        game.Play();
        if (game.HasControl)
            return true;
        Steer(default);
        if (GameManager.Instant.IsState(GameState.LoseGame))
            Losses++;
        if (AnswersPopups)
            AnswerPopups();
        return false;
    }

    public bool Idle(float seconds)
    {
        Steer(default);
        for (float end = game.Elapsed + seconds; game.Elapsed < end; )
            if (!Step())
                return false;
        return true;
    }

    /// <summary>Repeats a move until a goal is met, and fails if it is not in time.</summary>
    public void Pursue(string goal, float seconds, Func<bool> isMet, Action move)
    {
        for (float end = game.Elapsed + seconds; !isMet(); Step())
        {
            if (game.Elapsed > end)
                throw new PlayFailure($"Could not {goal} within {seconds:0} s");
            move();
        }
    }

    static bool IsOnBanner(SceneObject button) =>
        button.GetInParent<HouseAdView>() is { } ad && ad.Obj.Get<HoldsTheGame>() is null;

    static bool CostsAnAd(SceneObject button) =>
        button.GetAllInChildren<UiImage>().Any(image => image.Sprite == Icons.Video);

    void AnswerPopups()
    {
        const float Glance = .1f;
        float shownFor = 0;
        for (float end = game.Elapsed + LongestWait; !game.HasControl; game.Play(Glance))
        {
            if (game.Elapsed > end)
                throw new PlayFailure($"No control for {LongestWait} s");
            if (WayOut() is not { } button)
                shownFor = 0;
            else if ((shownFor += Glance) >= ReadingTime)
            {
                game.Click(button);
                shownFor = 0;
            }
        }
    }
}
