using System.Collections;

namespace Knockabout.Game;

/// <summary>The hub: it lives for the whole run, and everything shared is reached through one of its parts.</summary>
public sealed class GM : WEXA.Singleton<GM>
{
    const float ftimeCD = 300;

    public GM_Action action = null!;
    public GM_ActionQueue actionQueue = null!;
    public GM_UI ui = null!;
    public GM_PackageStaticData packageStaticData = null!;
    public GM_SoData soData = null!;
    public GM_DynamicData dynamicData = null!;
    public GM_Flow flow = null!;
    public GM_GameplayMode gameplayMode = null!;
    public GM_Boss boss = null!;
    public PoolObjects pool = null!;

    public Player? cachePlayer;
    public DroneFollow? droneFollow;
    public GamePlayUI? cacheGamePlayUI;

    /// <summary>Seconds left of the boss room's cool-down.</summary>
    public float ftime = ftimeCD;

    bool bCanPlay = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        Obj.KeepAcrossScenes();
        // A hub that the accessor had to make has no parts.
        action?.OnObjStarted.Add(OnObjStarted);
    }

    /// <summary>Starts the boss room's cool-down, unless it is running.</summary>
    public void StartCoolDownMonkey()
    {
        if (bCanPlay)
            StartRoutine(CoolDown());
    }

    IEnumerator CoolDown()
    {
        bCanPlay = false;
        while (ftime is > 0 and <= ftimeCD)
        {
            action.OnBossCountingDownTo.Raise(--ftime);
            yield return WaitCoroutineUtils.Wait(1);
        }
        bCanPlay = true;
        ftime = ftimeCD;
        Log.Info("cooldown end => enable get new ");
    }

    void OnObjStarted(SceneObject obj)
    {
        Log.Info("GM -> OnObjStarted: " + obj.Name);
        if (obj.Get<Player>() is { } player)
            cachePlayer = player;
        else if (obj.Get<GamePlayUI>() is { } hud)
            cacheGamePlayUI = hud;
        else if (obj.Get<DroneFollow>() is { } drone)
            droneFollow = drone;
    }
}
