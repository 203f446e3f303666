using Knockabout.Content;
using Knockabout.Game;
using Knockabout.Services;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

/// <summary>
/// Does anything that a hand could do, in any order, and checks that the game holds up; with a remote file, under
/// whatever settings that file gives.
/// </summary>
internal sealed partial class Monkey(Session game, string? remoteConfig = null)
{
    const float SecondsPerSave = 360;
    const float DeadEndSeconds = 30;

    static readonly int[] SavedLevels = [1, 2, 3, 4, 6, 7, 9, 10, 13, 14, 15, 17, 19, 30];

    readonly Autopilot pilot = new(game) { AnswersPopups = false };
    readonly MonkeyWatch watch = new(game);
    readonly List<int> levels = [];
    readonly HashSet<string> buttonsClicked = [];
    readonly float[] secondsIn = new float[Enum.GetValues<StateMode>().Length];
    float controlledAt;
    int relaunches;

    public string Play(float minutes)
    {
        game.Played += watch.Check;
        for (float end = minutes * 60; game.Elapsed < end; )
        {
            LoadAnotherSave();
            for (float next = MathF.Min(end, game.Elapsed + SecondsPerSave); game.Elapsed < next; )
            {
                float start = game.Elapsed;
                Act();
                secondsIn[(int)GameManager.Instant.CurrentState] += game.Elapsed - start;
                if (game.HasControl)
                    controlledAt = game.Elapsed;
                else if (game.Elapsed > controlledAt + DeadEndSeconds)
                    FindTheWayBack();
            }
        }
        var modes = Enum.GetValues<StateMode>().Select(mode => $"{mode} {secondsIn[(int)mode] / 60:0.0} min");
        return $"saves of level {string.Join(", ", levels)}; {string.Join(", ", modes)}; {relaunches} relaunches; "
            + $"{buttonsClicked.Count} different buttons; {watch.Peaks}";
    }

    void LoadAnotherSave()
    {
        const int MostFish = 3000;
        int level = Any(SavedLevels);
        levels.Add(level);
        game.Relaunch(whileClosed: () =>
        {
            Array.ForEach(Directory.GetFiles(game.Folder), File.Delete);
            PlantRemoteConfig();
        });
        if (level > 1)
        {
            SaveAt(level, game.Dice.Next(MostFish));
            // The next level-up soon lands in the middle of something else.
            Prefs.SetInt(UserData.Key_EXP, (int)(CoreAssets.GameData.Value.GetExp(level) * game.Between(.8f, 1)));
        }
        Boot();
    }

    void Relaunch()
    {
        const float LongestAbsenceHours = 40;
        var before = Progress.Now();
        relaunches++;
        game.Relaunch(TimeSpan.FromHours(game.Between(0, LongestAbsenceHours)), PlantRemoteConfig);
        Boot();
        if (Progress.Now() is var after && !after.Keeps(before))
            throw new PlayFailure($"A relaunch turned {before} into {after}");
    }

    void Boot()
    {
        game.Boot();
        watch.StartCounting();
        pilot.ForgetFailures();
        controlledAt = game.Elapsed;
    }

    /// <summary>Stops fooling about, and tries in earnest to get the cat back.</summary>
    void FindTheWayBack()
    {
        const float OtherButtonChance = .4f;
        for (float end = game.Elapsed + DeadEndSeconds; !game.HasControl; game.Play(.5f))
        {
            if (game.Elapsed > end)
                throw new PlayFailure("A dead end");
            // An ad closed early pays nothing, so the ad of a locked mode is sat through, as by a player who wants in.
            if (SceneLoader.FindComponents<HouseAdView>().Exists(view => view.Obj.Get<HoldsTheGame>() is not null))
                game.Play(HouseAdView.RewardSeconds);
            // The plain way out may lead in a circle, as from a locked mode to its ad and back.
            if (game.Dice.NextSingle() < OtherButtonChance)
                ClickAButton();
            else if (Autopilot.WayOut() is { } button)
                game.Click(button);
            else
                game.Input.Tap(Key.Enter);
        }
        controlledAt = game.Elapsed;
    }

    /// <summary>A HUD that takes presses is not control yet: it must be seen, the cat must run and the camera follow.</summary>
    void TryTheControls()
    {
        const float Patience = 4;
        const float Budged = .05f;
        const float CameraReach = 8;
        bool hasMoved = false;
        var start = Feet;
        for (float tried = 0; tried < Patience; tried += game.FrameSeconds)
        {
            if (!pilot.Step() || !GM_Flow_Tut.IsFirstRunDone)
                return;
            hasMoved |= Vector3.Distance(start, Feet) > Budged;
            pilot.Steer(hasMoved ? default : Rot.Yaw(360 * tried).Rotate(Vec.Forward));
            if (
                hasMoved
                && UIManager.CanvasGroup.Alpha > 0
                && Vector3.Distance(Camera.Main!.Obj.Position, Feet) < CameraReach
            )
                return;
        }
        throw new PlayFailure(hasMoved ? "The HUD or the cat is out of sight" : "The cat does not answer the keys");
    }

    void PlantRemoteConfig()
    {
        if (remoteConfig is not null)
            File.WriteAllText(Path.Combine(game.Folder, RemoteConfigService.FileName), remoteConfig);
    }

    T Any<T>(IReadOnlyList<T> choices) => choices[game.Dice.Next(choices.Count)];

    /// <summary>What a player would miss after a relaunch.</summary>
    sealed record Progress(int Level, int Experience, int Fish, string Charges, CatSkinType Skin, HatType Hat)
    {
        public static Progress Now()
        {
            var user = UserData.Ins;
            var charges = GameManager.Instant.skillData.skillDetails.Select(skill => skill.amount);
            return new(user.level, user.exp, user.money, string.Join('/', charges), user.playerSkin, user.playerHat);
        }

        // Fish that were flying to the counter are paid on quitting.
        public bool Keeps(Progress before) => Fish >= before.Fish && this with { Fish = before.Fish } == before;
    }
}
