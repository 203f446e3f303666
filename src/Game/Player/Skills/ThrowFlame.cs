namespace Knockabout.Game;

/// <summary>A jet of fire that burns whatever stands in it, ten times a second.</summary>
public sealed class ThrowFlame : SkillUnit
{
    const float PulseSeconds = 0.05f;

    internal BoxCollider boxCollider = null!;

    public bool canHit { get; private set; }

    // A stray cat's harmless show of fire is not the player breathing it.
    protected override bool CountsForCollections => canHit;

    public void OnInit(bool canHit)
    {
        this.canHit = canHit;
        boxCollider.Enabled = true;
        LiveFor(playerSkillData.flameTimeDisable, OnDespawn);
        if (canHit)
            ScheduleRepeating(Pulse, PulseSeconds, PulseSeconds);
    }

    public override void OnDespawn()
    {
        CancelScheduled();
        base.OnDespawn();
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (!canHit || other.Obj.Get<IHit>() is not { } target)
            return;
        int divisor = playerSkillData.fractionalDamage;
        target.Strike(
            new(null, other.Obj, WeaponType.None, divisor == 0 ? 0 : Hits.LevelDamage / divisor),
            TF.Position
        );
    }

    // Each time the box comes back on, it touches everything inside it anew.
    void Pulse() => boxCollider.Enabled = !boxCollider.Enabled;
}
