/*
 * Handles a thrown object from the hand to its return to the pool. PickUp freezes it, ThrowAt
 * gives it back to physics, and its own collider then decides the first contact. A contact with
 * something that can be hit recycles it at once. Any other freezes it where it is and switches on
 * the explosion hit box, which waits for the next contact.
 */
namespace Knockabout.Game;

/// <summary>Something that a boss throws. If it misses, it lies where it landed and goes off at whoever comes near.</summary>
public sealed class ThrowObj : Bullet
{
    /// <summary>
    /// Goes only to the flight call; the hits below deal _fDmg.
    /// </summary>
    const float NominalDamage = 10;
    const float ClearOfHandSeconds = .1f;

    internal float _fDmg = 1;
    internal ColliderContacter3D _explosionHitBox = null!;
    internal SceneObject[] _arrRandomSkill = [];
    internal Template _templateExplosionEffect = null!;
    internal Template[] _arrTemplateSFX = [];

    /// <summary>Takes one from the pool and puts it, harmless, in a hand.</summary>
    public static ThrowObj PickUp(Template template, SceneObject hand)
    {
        var held = GM.Instant.pool.SpawnObject<ThrowObj>(template, hand.Position);
        held.Obj.SetParent(hand);
        held.Freeze();
        return held;
    }

    /// <summary>Throws it, and calls back once it is clear of the hand and dangerous.</summary>
    public void ThrowAt(Vector3 target, Action? cleared = null)
    {
        Obj.SetParent(null);
        // A kinematic body does not respond to forces, so physics must be restored before the
        // flight is set up.
        rb.IsKinematic = false;
        FlyToTarget(target, NominalDamage);
        // The collider stays off for this moment, so that the object does not go off against its
        // thrower.
        Tween.Delay(
            ClearOfHandSeconds,
            () =>
            {
                col.Enabled = true;
                cleared?.Invoke();
            }
        );
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        _explosionHitBox.Obj.SetActive(false);
        var shown = Rng.Pick(_arrRandomSkill);
        foreach (var skin in _arrRandomSkill)
            skin.SetActive(skin == shown);
        shown.Euler = new(Rng.Range(0, 180), Rng.Range(0, 180), Rng.Range(0, 180));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _explosionHitBox.Obj.SetActive(false);
        _explosionHitBox.OnActionTriggerEnter.Add(OnExplosionHitBoxTriggerEnter);
    }

    protected override void OnActionTriggerEnter(Collider other)
    {
        Log.Info($"ThrowObj -> OnActionTriggerEnter -> {other.Obj.Name}");
        if (!Counts(other))
            return;
        GM.Instant.pool.SpawnObject(_templateExplosionEffect, Obj.Position);
        GM.Instant.pool.SpawnObject(Rng.Pick(_arrTemplateSFX), Obj.Position);
        if (TryHit(other))
            Recycle();
        else
        {
            Freeze();
            _explosionHitBox.Obj.SetActive(true);
        }
    }

    void OnExplosionHitBoxTriggerEnter(Collider other)
    {
        Log.Info($"ThrowObj -> OnExplosionHitBoxTriggerEnter -> {other.Obj.Name}");
        if (!Counts(other))
            return;
        // The result is ignored, because whatever counts as a contact uses the object up, even if
        // it takes no damage.
        TryHit(other);
        _explosionHitBox.Obj.SetActive(false);
        Recycle();
    }

    /// <summary>
    /// Contacts with bullets are ignored, which covers other thrown objects too, and so are those
    /// outside play or after recycling.
    /// </summary>
    bool Counts(Collider other) => BossFight.IsPlaying && IsAvailable && other.Obj.GetInParent<Bullet>() is null;

    /// <summary>
    /// True means that an IHit was found on the collider or above it, not that it lost health.
    /// </summary>
    bool TryHit(Collider other)
    {
        var target = other.Obj.GetInParent<IHit>();
        target?.OnHit(new(null, Obj, WeaponType.None, _fDmg));
        return target is not null;
    }

    void Freeze() => (rb.Velocity, rb.IsKinematic, col.Enabled) = (default, true, false);
}
