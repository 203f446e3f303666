/*
 * Scans around the hole at a fixed interval, striking and dragging what it finds. OnInit starts
 * the timed life through Begin and then the BlackHoleActive loop, which calls Strike and Drag for
 * each collider. Loose things that touch the hole are switched off by OnContactStarted.
 * DisableObject sets off the explosion, destroys what was collected and stops the loop.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Pulls everything loose toward its centre, and swallows what gets there.</summary>
public sealed class BlackHole : Vortex
{
    const float Pull = 500;

    internal Collider _collider = null!;

    Routine? pulling;

    public override void OnInit()
    {
        Begin(playerSkillData.blackHoleRadius, playerSkillData.blackHoleTimeDisable);
        pulling = StartRoutine(BlackHoleActive());
    }

    public override void DisableObject()
    {
        explosionForce.Explosion();
        Guard.Invoke(OnDespawnAction);
        DestroyCollected();
        StopRoutine(pulling);
        OnDespawn();
    }

    protected override void OnContactStarted(Contact contact)
    {
        // Only what it can pull: never the ground, nor the cat.
        if (BodyOf(contact.Collider) is { IsLoose: true } && contact.Obj.GetInParent<Character>() is null)
            contact.Obj.SetActive(false);
    }

    IEnumerator BlackHoleActive()
    {
        while (true)
        {
            var colliders = Scan(playerSkillData.blackHoleRadius);
            DebugLog($" hitColliders : {colliders.Count} ");
            foreach (var collider in colliders)
            {
                DebugLog("BlackHole -> BlackHoleActive -> " + collider.Obj.Name);
                Strike(collider.Obj);
                Drag(collider);
            }
            // Lowered only after the full pass, so everything in the first scan is handled with
            // the flag still up.
            firstTimeAddObject = false;
            yield return WaitCoroutineUtils.Wait(playerSkillData.blackHoleCheckInterval);
        }
    }

    void Strike(SceneObject obj)
    {
        if (obj.Get<IHit>() is { } target)
        {
            DebugLog("BlackHole -> BlackHoleActive -> IHit -> " + obj.Name);
            target.OnHit(new(null, Obj, WeaponType.Special, Hits.LevelDamage));
            obj.Get<ExplosionForce>()?.UpdateElement();
        }
        // Raises the trigger event by hand with the hole's own collider, so an object's contact
        // handler reacts even if it has no IHit.
        obj.Get<ColliderContacter3D>()?.OnActionTriggerEnter.Raise(_collider);
    }

    void Drag(Collider collider)
    {
        if (BodyOf(collider) is not { } body)
            return;
        var item = collider.Obj.GetInParent<Item>();
        Collect(item);
        if (IsBeyondPlayer(item))
            return;
        SetLoose(body);
        var inward = TF.Position - body.Position;
        // Dividing by the distance keeps the force level: 10 units away gives 10 * 500 / 10 = 500.
        // Within 1 unit the divisor stays 1, so the force fades, to 250 at half a unit, and the
        // centre itself causes no division by zero.
        body.AddForce(inward * Pull / MathF.Max(inward.Length(), 1));
    }
}
