/*
 * Drives the room through its states. Assigning eCurrentBossState raises the change event, stores
 * the value and calls Enter, which sets the gate, wall, trigger and items for the new state, so
 * callers need not do so themselves. A normal round runs from ReadyToPlay through Prepare and
 * Playing to Ended, where EndFight closes the fight and starts the cool-down.
 */
namespace Knockabout.Game;

public sealed partial class SceneManager_Boss
{
    const int WorldID = 2;

    internal SceneObject _objGateToIsland = null!,
        _objBossWallLock = null!;
    internal SceneObject[] _arrObjGunItemOnMap = [],
        _arrObjBattlerItemOnMap = [];
    internal Template _sfx_Show_Boss = null!;

    /// <summary>
    /// True only while ForceExit enters Ended, so that EndFight can tell an exit from a win.
    /// </summary>
    bool isForcingExit;

    /// <summary>Listeners of a change still read the old state here.</summary>
    public EBossSceneState eCurrentBossState
    {
        get;
        set
        {
            // Repeating the current state does nothing, and callers rely on this: two reports of
            // one boss death must not log two wins.
            if (field == value)
                return;
            GM.Instant.action.OnEBossSceneStateChange.Raise(field, value);
            field = value;
            Log.Info($"SceneManager_Boss -> eCurrentBossStateValue: {value}");
            Enter(value);
        }
    }

    public void CloseUI_HealthBar_BossFight() => Popups.CloseUI<UI_HealthBar_BossFight>();

    static void OpenHud() => UIManager.Instant.OpenUI_Immediately<GamePlayUI>();

    static void CloseHud() => UIManager.Instant.CloseUI_Directly<GamePlayUI>();

    static void Show(SceneObject[] objects, bool areShown) => Array.ForEach(objects, obj => obj.SetActive(areShown));

    void Enter(EBossSceneState state)
    {
        if (state == EBossSceneState.None)
            return;
        bool isOpen = state is EBossSceneState.ReadyToPlay or EBossSceneState.Prepare;
        _objGateToIsland.SetActive(isOpen);
        // The cool-down shuts the gate and leaves the wall, trigger and items as the previous
        // state set them.
        if (state == EBossSceneState.CD)
            return;
        _objBossWallLock.SetActive(state == EBossSceneState.Playing);
        _colCutSceneTrigger.Obj.SetActive(isOpen);
        Show(_arrObjBattlerItemOnMap, state is EBossSceneState.Prepare or EBossSceneState.Playing);
        // The cut scene plays before the state becomes Playing, and that change switches it off.
        // Prepare is exempt, so entering it does not cut a running scene short.
        if (state != EBossSceneState.Prepare)
            _cutScene.Obj.SetActive(false);

        switch (state)
        {
            case EBossSceneState.ReadyToPlay:
                BIsOnReloadGun = false;
                // The guns are hidden when a fight ends and come back here, so they stay visible
                // through Prepare and Playing.
                Show(_arrObjGunItemOnMap, true);
                OpenHud();
                break;
            case EBossSceneState.Prepare:
                _objGateToLandSpawnPos.SetActive(true);
                break;
            case EBossSceneState.Playing:
                GM.Instant.pool.SpawnObject(_sfx_Show_Boss, null);
                OpenHud();
                FireBaseBridge.Instant.LogLevelStart(UserData.Ins.level, WorldID);
                break;
            case EBossSceneState.Ended:
                EndFight();
                break;
        }
    }

    void EndFight()
    {
        Show(_arrObjGunItemOnMap, false);
        CloseUI_HealthBar_BossFight();
        // A forced exit skips the win records, but the cool-down below starts either way.
        if (!isForcingExit)
        {
            FireBaseBridge.Instant.LogLevelEnd(UserData.Ins.level, LevelState.win, WorldID);
            LogEvent("banana_mode_win");
        }
        GM.Instant.StartCoolDownMonkey();
    }
}
