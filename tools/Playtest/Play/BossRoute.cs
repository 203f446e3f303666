/*
 * Plays the boss fight from the walk to the island to the return with the prize. Play first loses
 * on purpose through LoseEveryWay, once for each button of the revive popup, and then repeats
 * Advance until the king dies. Advance keeps no plan: on each call it looks at the place, the
 * fight and the ammunition, and fights, rearms or walks accordingly. The handlers added in Play
 * record the number, start and outcome of the fights for the result line.
 */
using Knockabout.Content;
using Knockabout.Game;
using Knockabout.Services;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

/// <summary>To the island, through each way out of a defeat, to a win over the monkey king, and back to town in his crown.</summary>
internal sealed class BossRoute(Autopilot pilot)
{
    readonly Session game = pilot.Game;
    int fights;
    float fightBegan;
    float? winningFight;
    float healthLeft;

    static SceneManager_Boss Room => SceneManager_Boss.Instant;
    static Bot_Sample King => Room._botSample_Boss!;
    static bool IsOnIsland => (Feet - TownMap.IslandOrigin).Length() < TownMap.IslandRadius;
    static bool IsFighting => Room.eCurrentBossState == EBossSceneState.Playing;
    static int Ammunition => UserData.Ins.TotalAmmoCurrent;

    public string Play()
    {
        SaveAt(BossRoom.OpensAt);
        game.Boot();
        // Null outside a fight, so that CameraReport counts only fight frames for the king.
        // Without a camera report nothing is set.
        game.Camera?.Rival = () => IsFighting ? King.Obj.GetInChildren<Collider>()!.Bounds.Centre : null;
        LoseEveryWay();
        // Added after the deliberate defeats, so those are not in the count. A new fight restarts
        // the clock, and the time reported is that of the winning one alone.
        Room.OnCutSceneMonkeyBossEnd.Add(() => (fights, fightBegan) = (fights + 1, game.Elapsed));
        GM.Instant.action.OnBossDie.Add(_ =>
            (winningFight, healthLeft) = (game.Elapsed - fightBegan, Cat.fCurrentHealth)
        );
        pilot.Pursue("beat the king", 2400, () => winningFight is not null, Advance);
        // With no point to aim at, the wanted angles equal the present ones and the arrow keys are
        // let go.
        pilot.Aim(null);
        var prize = GM.Instant.ui.GetUI<UI_Boss_Reward>().eCatHatType;
        // Idling is enough here, because Step answers the popups that stand between the cat and
        // the town.
        pilot.Pursue(
            "go home with the prize",
            60,
            () => !IsOnIsland && UserData.Ins.playerHat == prize,
            () => pilot.Idle(1)
        );
        return $"won fight {fights} in {winningFight:0} s with {healthLeft:0} of {Cat.fMaxHealth:0} health";
    }

    static Vector3 Nearest(IEnumerable<Vector3> places) => places.MinBy(place => Vector3.Distance(place, Feet));

    void LoseEveryWay()
    {
        var offer = GM.Instant.ui.GetUI<UI_Boss_RevivePopup>();
        LoseAndChoose(offer._btnRevive);
        // Escape is tapped only once RewardSeconds have passed, with a second to spare.
        game.Play(HouseAdView.RewardSeconds + 1);
        game.Input.Tap(Key.Escape);
        // Reviving must resume the same fight, so the next defeat can follow without a walk back.
        // Replay instead puts the cat on the beach, and leaving ends in town.
        pilot.Pursue("get up and fight on", 5, () => IsFighting && Cat.fCurrentHealth > 0, () => pilot.Idle(.1f));
        LoseAndChoose(offer._btnReplay);
        pilot.Pursue(
            "start again on the beach",
            10,
            () => Vector3.Distance(Feet, IslandMap.Landing.Position) < 1,
            () => pilot.Idle(1)
        );
        LoseAndChoose(offer._btnLeave);
        pilot.Pursue("leave for the town", 10, () => !IsOnIsland && game.HasControl, () => pilot.Idle(1));
    }

    /// <summary>Stands still in the arena until the cat falls, and then clicks one of the buttons offered.</summary>
    void LoseAndChoose(Component choice)
    {
        pilot.Pursue("start a fight", 120, () => IsFighting, Advance);
        pilot.Steer(default);
        // Frames are played on the session and not with pilot.Step, whose AnswerPopups would
        // choose a button by itself.
        for (float end = game.Elapsed + 600; !Buttons().Exists(button => button.Obj == choice.Obj); game.Play(.5f))
            if (game.Elapsed > end)
                throw new PlayFailure($"A cat that stood still was never offered {choice.Obj.Name}");
        game.Play(.5f);
        // The buttons are listed afresh, so the click goes to where the button is now.
        game.Click(Buttons().Find(button => button.Obj == choice.Obj));
    }

    void Advance()
    {
        if (IsFighting && Ammunition > 0)
        {
            Fight();
            return;
        }
        pilot.Aim(null);
        if (!IsOnIsland)
            pilot.GoTo(TownMap.IslandGate.Position);
        else if (Ammunition == 0 || !Cat.IsHoldingGun)
            Rearm();
        else
            pilot.GoTo(IslandMap.FightStart.Position);
    }

    void Rearm()
    {
        // Guns that cost an ad are passed over, and during a fight so are those outside the arena.
        var guns = SceneLoader
            .FindComponents<Map_Ele_Item_Pickup>()
            .Where(pickup => pickup is { _bAds: false, _weaponGun: not null })
            .Select(pickup => pickup.Obj.Position)
            .Where(place => !IsFighting || Vector3.Distance(place, IslandMap.ArenaCentre) < IslandMap.ArenaRadius)
            .ToList();
        // A free gun is preferred; without one the cat goes to a reload place, in the arena during
        // a fight and at the camp otherwise.
        pilot.GoTo(
            Nearest(
                guns.Count > 0 ? guns
                : IsFighting ? IslandMap.ArenaReloads
                : [IslandMap.CampReload]
            ),
            .7f
        );
        // Stays while the ammunition still grows between looks. With 0, 6, 12, 12 it leaves at the
        // second 12; starting from -1 lets an empty gun pass the first test.
        for (int before = -1; Ammunition > before && Player_WeaponHead.IsReloading; pilot.Idle(.6f))
            before = Ammunition;
    }

    /// <summary>Circles the arena with the cross-hair on the king, and jumps his shock wave.</summary>
    void Fight()
    {
        const float Orbit = 7.5f;
        const float Lead = 25;
        const float JumpAhead = 1.8f;
        pilot.Fire(pilot.Aim(King.Obj.GetInChildren<Collider>()!.Bounds.Centre));
        // Steering for a point 25 degrees further round the circle keeps the cat moving, and also
        // draws it back to the Orbit radius when it has strayed.
        var ahead =
            IslandMap.ArenaCentre + Rot.Yaw(Lead).Rotate((Feet - IslandMap.ArenaCentre).Flat().Normalized()) * Orbit;
        pilot.Steer(ahead - Feet);
        // The wave's scale serves as its radius. From 6 away, a scale of 4.5 leaves 1.5 and the
        // cat jumps; at 7 the edge has already passed and it does not.
        if (
            King.Obj.GetInChildren<Behavior_StompAttack>()?._objHitBox is { IsActive: true } wave
            && Vector3.Distance(wave.Position, Feet) - wave.LocalScale.X is > 0 and < JumpAhead
        )
            game.Input.Tap(Key.Space);
    }
}
