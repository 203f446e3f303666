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

    static readonly string[] Refusals = ["No thanks", "Later", "No", "Decline", "Stay", "Replay", "Close"];

    public Session Game => game;
    public int Losses { get; private set; }

    /// <summary>Off when somebody else sees to the popups.</summary>
    public bool AnswersPopups { get; init; } = true;

    /// <summary>The button that leads on at no cost, if there is one. Cut-scenes are watched to their end.</summary>
    public static ReachableButton? WayOut()
    {
        var free = Buttons().FindAll(button => !IsOnBanner(button.Obj) && !Costs(button.Obj));
        int index = free.FindIndex(button =>
            button.Obj.Name != "Skip" && button.Obj.Get<Hotkey>()?.Keys.Contains(Key.Enter) == true
        );
        if (index < 0)
            index = free.FindIndex(button => Refusals.Contains(button.Obj.Name));
        return index < 0 ? null : free[index];
    }

    /// <summary>Plays a frame. False when plans are stale: the game took the cat away for a while, or a hunter is near.</summary>
    public bool Step()
    {
        game.Play();
        if (game.HasControl)
            return !isWary || Pursuer() is null;
        Steer(default);
        if (GameManager.Instant.IsState(GameState.LoseGame) || Session.Cat.fCurrentHealth <= 0)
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

    /// <summary>True for a button that pays with an ad or with fish, which may be refused or leave the popup up.</summary>
    static bool Costs(SceneObject button) =>
        button.GetAllInChildren<UiImage>().Any(image => image.Sprite == Icons.Video || image.Sprite == Icons.Fish);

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
