using System.Collections;

namespace Knockabout.Game;

/// <summary>A fish that leaps out of something broken and is money once the cat has it.</summary>
public sealed class ItemCurrency : RecycleObject
{
    const float JumpDelay = 0.15f;
    const float ArrivalDistance = 0.1f;

    internal int total = 1;
    internal float minX,
        maxX,
        minY,
        maxY,
        minZ,
        maxZ;
    internal float _fDelayCanClaim = 1;
    internal float _speed = 2;
    internal bool _bBigCoin;
    internal Collider _colliderStand = null!;
    internal RigidBody rb = null!;
    internal ColliderContacter3D _contacter3D = null!;
    internal Template _prefabVFX = null!;

    Routine? jumping;
    Routine? collecting;

    public bool _bCanClaim { get; private set; }

    public void RandomJump()
    {
        StopRoutine(jumping);
        jumping = StartRoutine(Jump());
    }

    public void AutoCollect()
    {
        StopRoutine(collecting);
        collecting = StartRoutine(FlyToPlayer());
    }

    public void OnActionTriggerEnter(Collider other)
    {
        if (other.Obj.Get<PlayerCollider>() is not null && other.Obj.Get<Player>() is not null)
            Claim();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _contacter3D.OnActionTriggerEnter.Add(OnActionTriggerEnter);
    }

    IEnumerator Jump()
    {
        SetClaimable(false);
        SetLoose(true);
        _colliderStand.Enabled = false;
        yield return WaitCoroutineUtils.Wait(JumpDelay);
        _colliderStand.Enabled = true;
        rb.AddForce(new(Rng.Range(minX, maxX), Rng.Range(minY, maxY), Rng.Range(minZ, maxZ)), ForceMode.Impulse);
        yield return WaitCoroutineUtils.Wait(_fDelayCanClaim);
        SetClaimable(true);
    }

    IEnumerator FlyToPlayer()
    {
        while (!_bCanClaim)
            yield return null;
        SetLoose(false);
        var player = LevelManager.Instant.player.Obj;
        while (Vector3.Distance(Obj.Position, player.Position) > ArrivalDistance)
        {
            Obj.Position = Vector3.Lerp(Obj.Position, player.Position, MathF.Min(1, _speed * Clock.Delta));
            yield return null;
        }
        Claim();
    }

    void Claim()
    {
        if (!_bCanClaim)
            return;
        GameSFXManager.PlaySFXByType(SFXType.SFX_CoinClaim);
        GameManager.Instant.Collection.AddCollectionProgress(
            _bBigCoin ? EItemCollection.Big_Fish : EItemCollection.Fish_Lover,
            _bBigCoin ? 1 : total
        );
        UIManager.Instant.GetUI<GamePlayUI>().ApplyEffectMoney(total);
        SetClaimable(false);
        GM.Instant.action.OnPlayerClaimItem.Raise(this);
        GM.Instant.pool.SpawnObject(_prefabVFX, Obj.Position, Quaternion.Identity);
        Obj.Get<EventCollectionListener>()?.OnEventRaised();
        Recycle();
    }

    /// <summary>Showing the contact only now makes it report a cat that is already standing on the fish.</summary>
    void SetClaimable(bool isClaimable)
    {
        _bCanClaim = isClaimable;
        _contacter3D.Obj.SetActive(isClaimable);
    }

    void SetLoose(bool isLoose)
    {
        (rb.IsKinematic, rb.UseGravity) = (!isLoose, isLoose);
        rb.Velocity = Vector3.Zero;
    }
}
