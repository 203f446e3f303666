/*
 * Handles damage, healing and the knock-out in the boss room. OnHit takes off health, pushes,
 * stuns and flashes the cat; at zero it sets isKnockedOut, not IsDead, and raises OnPlayerDie. A
 * revival in the room or the ReadyToPlay stage clears the knock-out and refills health.
 */
namespace Knockabout.Game;

public sealed partial class Player
{
    const float StunSeconds = 2;
    const float FlashSeconds = 0.1f;

    internal Template sfx_GetHurt = null!;

    /// <summary>How far a hit knocks the cat back.</summary>
    internal float force = 10;

    /// <summary>Out of health in the boss room, which is not yet a death.</summary>
    bool isKnockedOut;

    /// <summary>
    /// Zero lets Hits.Strike get past its level check, so it has no level to show for the cat.
    /// </summary>
    public int GetLevelRequired() => 0;

    public void SetExplosionPos(Vector3 position) { }

    public void ShowLevelRequired() { }

    public void OnHit(OnHitInfo info)
    {
        // A cat already out of health takes no more hits, so one knock-out is announced once.
        if (bImmortal || fCurrentHealth <= 0)
            return;
        fCurrentHealth -= info.fDamage;
        GM.Instant.pool.SpawnObject(sfx_GetHurt, null);
        GM.Instant.action.OnStopShoot.Raise(false);
        AddForceToPlayerTF(info.objFrom.OrNull() ?? TF);
        bIsStunned = true;
        Tween.Delay(StunSeconds, () => bIsStunned = false);
        if (_bTakeDmgRedEffect)
            Flash();
        if (fCurrentHealth > 0)
            return;
        isKnockedOut = true;
        AnimDie();
        GM.Instant.action.OnPlayerDie.Raise();
    }

    public void AddForceToPlayerTF(SceneObject source)
    {
        CameraShakeController.Instant.Shake(CameraShakeType.slight);
        // Only the direction counts: the push is the same length from near or far.
        _characterController.Move((TF.Position - source.Position).Normalized() * force);
    }

    public void OnPlayerClickReviveInBossRoom()
    {
        isKnockedOut = false;
        Animate(GetAnimByMoveState);
        fCurrentHealth = fMaxHealth;
    }

    /// <summary>Heals a hurt cat by a share of its full health, even past full.</summary>
    public void RecoveryHP(float percent)
    {
        // With a full health of 100, 50 percent takes 90 to 140, but a cat at 100 gets nothing.
        if (fCurrentHealth < fMaxHealth)
            fCurrentHealth += percent / 100 * fMaxHealth;
    }

    void Flash()
    {
        _skinMeshRenderer?.Material = _matTakeDmg;
        // The material is read when the time is up, so after a change of clothes the new one is
        // used.
        Tween.Delay(FlashSeconds, () => _skinMeshRenderer?.Material = _matNormal).WithId($"{Obj.Id}BossTakeDmg");
    }

    void OnEBossSceneStateChange(EBossSceneState from, EBossSceneState to)
    {
        DebugLog($"Player -> OnEBossSceneStateChange : {from} -> {to}");
        if (to == EBossSceneState.CD)
            return;
        if (to == EBossSceneState.Ended)
            eCurrentWeaponType = IsHoldingGun ? EWeaponType.Gun : EWeaponType.Pawn;
        // The cat can be hurt only in the Playing stage; CD returned above and keeps the earlier
        // setting.
        bImmortal = to != EBossSceneState.Playing;
        if (to != EBossSceneState.ReadyToPlay)
            return;
        bIsBleeding = isKnockedOut = false;
        fCurrentHealth = fMaxHealth;
    }
}
