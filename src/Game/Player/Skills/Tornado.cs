/*
 * Travels at a set velocity and throws nearby bodies about. OnInit starts its timed life through
 * Begin, and OnPhysicsStep then scans on every second step. Breakable items are hit first; bodies
 * that the player's level allows then go to Swirl and their items to Collect. DisableObject
 * despawns it, destroys what was collected and sets off the explosion.
 */
namespace Knockabout.Game;

/// <summary>Swirls everything loose around itself.</summary>
public sealed class Tornado : Vortex
{
    const float LeastLift = -100;
    const float MostLift = 150;
    const float MostTwist = 10;
    const float FullSwirlHeight = 10;

    internal RigidBody rb = null!;

    /// <summary>Its velocity over the ground.</summary>
    internal Vector3 direction;

    internal float changeDirectionTimer;

    bool isScanStep;

    public override void OnInit()
    {
        // The flag is flipped before it is tested, so starting from false makes the first physics
        // step a scan.
        isScanStep = false;
        Begin(playerSkillData.tornadoRadius, playerSkillData.tornadoTimeDisable);
    }

    public override void DisableObject()
    {
        OnDespawn();
        DestroyCollected();
        explosionForce.Explosion();
        GameSFXManager.PlaySFXByType(SFXType.SFX_AttackTornado_Ex);
    }

    protected override void OnPhysicsStep()
    {
        rb.Velocity = direction;
        isScanStep = !isScanStep;
        if (!isScanStep)
            return;
        foreach (var collider in Scan(playerSkillData.tornadoRadius))
        {
            if (collider.Obj.Get<ExplosionForce>() is { } pieces && Cache.GetItem(collider) is { } struck)
            {
                struck.OnHit(new(null, Obj, WeaponType.None, Hits.LevelDamage));
                pieces.UpdateElement();
            }
            var item = collider.Obj.GetInParent<Item>();
            if (BodyOf(collider) is not { } body || IsBeyondPlayer(item))
                continue;
            Swirl(body);
            Collect(item);
        }
        firstTimeAddObject = false;
    }

    void Swirl(RigidBody body)
    {
        SetLoose(body);
        var inward = TF.Position - body.Position;
        // Both floors of 1 matter close in: this one avoids a division by zero, and the height's
        // keeps some swirl on bodies level with the centre.
        float distance = MathF.Max(inward.Length(), 1);
        float height = MathF.Max(MathF.Abs(inward.Y), 1);
        var tangent = Vector3.Cross(Vec.Up, direction).Normalized();
        // The lift is random between -100 and 150, centred on 25, so bodies bob but tend to rise.
        body.AddForce(
            inward.Flat() * playerSkillData.tornadoVortexStrength / distance / body.Mass
                + Vec.Up * Rng.Range(LeastLift, MostLift)
        );
        // Sets the velocity instead of adding to it, so the swirl does not build up over scans. A
        // height gap of 5, a strength of 20 and a mass of 4 give 5 / 10 * 20 / 2 = 5; masses up to
        // 2 are not slowed.
        body.Velocity =
            tangent * (height / FullSwirlHeight * playerSkillData.tornadoSwirlStrength / MathF.Max(body.Mass / 2, 1));
        body.AddTorque(new Vector3(Rng.Range(-MostTwist, MostTwist)));
    }
}
