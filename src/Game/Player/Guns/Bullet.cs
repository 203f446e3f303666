/*
 * Carries a pooled projectile from the muzzle to whatever it touches, and records first hits on
 * people for an achievement. FlyToTarget launches it with a single push; the contact callbacks
 * added in OnCreated then end the flight through OnInteract, which leaves an impact effect and
 * recycles the object. ShotPeopleGetCollection is static and keeps its memory in Prefs, so it
 * depends on no particular bullet.
 */
namespace Knockabout.Game;

/// <summary>A pooled projectile. The player's own deals no damage; it only shows where the shot went.</summary>
public class Bullet : RecycleObject
{
    /// <summary>An acceleration that acts for one physics step.</summary>
    internal float _fSpeed;

    internal ColliderContacter3D _contacter3D = null!;

    /// <summary>The impact effect; each copy removes itself.</summary>
    internal Template? _vfxObject;

    public float _fDamage { get; private set; }
    public Collider col => _contacter3D.Obj.Require<Collider>();
    public RigidBody rb => Obj.Require<RigidBody>();

    public override void OnSpawn()
    {
        base.OnSpawn();
        // Without a parent the bullet keeps its own course when the gun turns or moves.
        Obj.SetParent(null);
    }

    public void FlyToTarget(Vector3 target, float damage)
    {
        _fDamage = damage;
        // A reused body may still carry the speed of its last flight, which would add to the new
        // push.
        rb.Velocity = Vector3.Zero;
        Obj.LookAt(target);
        rb.AddForce(Obj.Forward * _fSpeed, ForceMode.Acceleration);
    }

    protected override void OnCreated()
    {
        _contacter3D.OnActionTriggerEnter.Add(OnActionTriggerEnter);
        _contacter3D.OnActionCollisionEnter.Add(OnActionCollisionEnter);
    }

    protected virtual void OnActionTriggerEnter(Collider other)
    {
        if (other.Obj.Get<IHit>() is not null)
            OnInteract();
        if (other.Obj.Get<AggressionBot>() is null)
            return;
        if (other.Obj.Get<DogPolice>() is null)
            ShotPeopleGetCollection(other.Obj.Name);
        OnInteract();
    }

    protected void OnInteract()
    {
        _vfxObject?.Instantiate(Obj.Position, Obj.Rotation).SetActive(true);
        Recycle();
    }

    void OnActionCollisionEnter(Contact contact)
    {
        OnInteract();
        // The id joined to the name lets walkers that share a name count separately.
        if (contact.Obj.Get<Bot_Walking>() is { } walker)
            ShotPeopleGetCollection($"{contact.Obj.Name}_{walker._iNPC_ID}");
    }

    /// <summary>Each target counts toward the achievement once, ever.</summary>
    public static void ShotPeopleGetCollection(string key)
    {
        if (Prefs.Has(key))
            return;
        Prefs.SetInt(key, 1);
        GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Grumbix, 1);
    }
}
