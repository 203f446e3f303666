/*
 * Falls under physics until its first contact, which freezes it in place with a sound. From
 * activation a routine compares its distance to the player at intervals and raises
 * OnChestActiveChange with the result. Despawning shows the unlock effect and raises the same
 * signal with false, so listeners need not wait for the next check.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>A fallen chest, which offers its button on the HUD while the cat is near.</summary>
public sealed class Chest : GameUnit
{
    internal Template vfx_ChestFall = null!;
    internal SceneObject? vfx_ItemAura_Yellow;
    internal Template vfx_UnlockChest = null!;
    internal RigidBody rb = null!;
    internal PoolType chestType;
    internal float disableDistance = 3;
    internal float checkInterval = 1;

    Routine? checking;

    public bool isChecking => checking is { IsDone: false };
    /// <summary>
    /// With no player the distance is the largest float, so the chest is not near and loses any
    /// search for the nearest.
    /// </summary>
    public float DistanceToPlayer =>
        Target is { } player ? Vector3.Distance(Obj.Position, player.Obj.Position) : float.MaxValue;
    public bool IsNear => Obj.IsActive && DistanceToPlayer <= disableDistance;

    static Player? Target => LevelManager.Existing?.player.OrNull();

    /// <summary>
    /// Physics is switched on again here because the last landing of a reused chest left it
    /// kinematic.
    /// </summary>
    public void OnInit(PoolType type)
    {
        (rb.IsKinematic, rb.UseGravity) = (false, true);
        chestType = type;
        ShowEffect(vfx_ChestFall);
    }

    public void StartCheckingDistance()
    {
        // A routine still running is kept, so one chest doesn't report twice; one that ended for
        // want of a player may be replaced.
        if (!isChecking && Target is not null)
            checking = StartRoutine(CheckDistance());
    }

    public void StopCheckingDistance() => StopRoutine(checking);

    public override void OnDespawn()
    {
        // An object already switched off leaves here, so a repeated call shows no second effect
        // and raises nothing.
        if (!Obj.IsSelfActive)
            return;
        ShowEffect(vfx_UnlockChest);
        base.OnDespawn();
        GM.Instant.action.OnChestActiveChange.Raise(poolType, false);
    }

    protected override void OnActivated()
    {
        StartCheckingDistance();
        if (Target is { } player)
            FireBaseBridge.Instant.LogEventWithParameterAsync(
                "chest_spawn_location",
                new Parameter("zone_id", (int)player.currentZone)
            );
    }

    protected override void OnContactStarted(Contact contact)
    {
        (rb.IsKinematic, rb.UseGravity) = (true, false);
        GameSFXManager.PlaySFXByType(SFXType.SFX_TreasureFall);
    }

    IEnumerator CheckDistance()
    {
        // A pooled chest is shown before it is placed and told its kind.
        yield return null;
        // Ends once the player is gone; StartCheckingDistance must then be called again.
        while (Target is not null)
        {
            // A far chest must not take away the button of a near one.
            if (IsNear || ChestManager.Existing?.IsAnyChestNear != true)
                GM.Instant.action.OnChestActiveChange.Raise(chestType, IsNear);
            yield return WaitCoroutineUtils.Wait(checkInterval);
        }
    }

    void ShowEffect(Template effect) =>
        LazyPooling.Instant.GetGameObj(effect, Obj.Position, Quaternion.Identity, Vector3.One).SetActive(true);
}
