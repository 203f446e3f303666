using System.Collections;

namespace Knockabout.Game;

/// <summary>The two orbit cameras on the cat, a normal one and one for aiming, of which one is in use.</summary>
public sealed partial class CameraSingleton : WEXA.Singleton<CameraSingleton>
{
    const int LivePriority = 100;

    public FreeLookCamera freeLookCamera = null!;
    public FreeLookCamera freeLookCameraGunMode = null!;

    /// <summary>None until the player exists.</summary>
    public FreeLookCamera? freeLookCameraCurrent;

    internal GroupCineCam groupCineCam = null!;

    FreeLookCamera InUse => freeLookCameraCurrent ?? freeLookCamera;

    public void UpdateCamTargetByPlayerActionDie(SceneObject target) => LookAt(InUse, target);

    /// <summary>Starts the camera afresh behind the target.</summary>
    public void UpdateCamOnRevive(SceneObject target)
    {
        InUse.Obj.SetActive(false);
        WatchBoss(SceneManager_Boss.Existing?.eCurrentBossState ?? EBossSceneState.None);
        Obj.Position = target.Position - target.Forward;
        InUse.Obj.Position = Obj.Position;
        Tween.Delay(0, () => InUse.Obj.SetActive(true));
    }

    public void TurnOffCamGroup() => groupCineCam.Obj.SetActive(false);

    public void TurnOnCamGroup() => groupCineCam.Obj.SetActive(true);

    public void RemoveFreeLookCamera()
    {
        InUse.Obj.SetActive(false);
        freeLookCamera.Priority = 0;
    }

    public void SetCameraFreeLook()
    {
        InUse.Obj.SetActive(true);
        freeLookCamera.Priority = LivePriority;
    }

    public void SetPositionFreeLookCamera(Vector3 position) => StartRoutine(Relocate(position));

    protected override void OnStarted()
    {
        GM.Instant.action.OnCharacterWeaponTypeChangeFromTo.Add(OnCharacterWeaponTypeChangeFromTo);
        GM.Instant.action.OnEBossSceneStateChange.Add(KeepBossInView);
        StartRoutine(SetUp());
    }

    IEnumerator Relocate(Vector3 position)
    {
        InUse.Obj.SetActive(false);
        yield return Wait.EndOfFrame;
        InUse.Obj.Position = position;
        yield return Wait.EndOfFrame;
        InUse.Obj.SetActive(true);
    }

    /// <summary>A catch is seen from behind the cat, with whoever or whatever caught it beyond.</summary>
    public void FrameCatch(SceneObject catcher)
    {
        foreach (var camera in Both)
        {
            camera.Rival = catcher;
            camera.TurnToRival();
        }
    }

    /// <summary>During a boss fight both cameras come round to show the boss beyond the cat.</summary>
    void KeepBossInView(EBossSceneState from, EBossSceneState to) => WatchBoss(to);

    void WatchBoss(EBossSceneState state)
    {
        var boss = state == EBossSceneState.Playing ? SceneManager_Boss.Existing?._botSample_Boss?.Obj : null;
        foreach (var camera in Both)
            camera.Rival = boss;
    }

    void OnCharacterWeaponTypeChangeFromTo(Character character, EWeaponType from, EWeaponType to)
    {
        if (character != LevelManager.Instant.player || to == EWeaponType.None)
            return;
        var next = to == EWeaponType.Gun ? freeLookCameraGunMode : freeLookCamera;
        var last = InUse;
        last.Obj.SetActive(false);
        next.TakeAngleFrom(last);
        next.Obj.SetActive(true);
        freeLookCameraCurrent = next;
    }
}
