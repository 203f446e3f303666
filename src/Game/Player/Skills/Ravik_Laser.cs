/*
 * Casts a ray each late frame and draws the beam as far as it reaches. OnInit must come first, as
 * nothing is drawn until it has found the line renderer. When something is in the way, OnLateFrame
 * runs CatchBot, ShowSparks and Burn in turn; otherwise it puts the hit effect at the beam's end
 * and stops its particles.
 */
namespace Knockabout.Game;

/// <summary>A laser's beam: it reaches to the first thing in its way and destroys it, level permitting.</summary>
public sealed class Ravik_Laser : Component
{
    const float Damage = 999_999;
    const float BotCatchRadius = 1;

    internal int damageOverTime = 30;
    internal SceneObject HitEffect = null!;
    internal float HitOffset;
    internal bool useLaserRotation;
    internal float MaxLength;
    internal float MainTextureLength = 1;
    internal float NoiseTextureLength = 1;

    /// <summary>Freezes the beam as it is.</summary>
    internal bool UpdateSaver;

    readonly List<Collider> nearby = [];
    LineRenderer? Laser;
    List<ParticleSystem> Effects = [];
    List<ParticleSystem> Hit = [];
    bool LaserSaver;
    bool canHit;

    /// <summary>This beam has caught a chaser already.</summary>
    bool isInteractLaze;

    public void OnInit(bool canHit)
    {
        // Set before the early return, because a pooled beam may be reused with a different value
        // while its renderer and particles are looked up only once.
        this.canHit = canHit;
        if (Laser is not null)
            return;
        Laser = Obj.Require<LineRenderer>();
        Effects = Obj.GetAllInChildren<ParticleSystem>();
        Hit = HitEffect.GetAllInChildren<ParticleSystem>();
    }

    // Late, so that the beam starts where the animation has put the eye.
    protected override void OnLateFrame()
    {
        if (Laser is null || UpdateSaver)
            return;
        bool isBlocked = Casts.Ray(Obj.Position, Obj.Forward, out var hit, MaxLength);
        float length = isBlocked ? hit.Distance : MaxLength;
        var end = Obj.Position + Obj.Forward * length;
        Laser.SetPosition(0, Obj.Position);
        Laser.SetPosition(1, end);
        // The tiling grows with the beam, so the pattern is not stretched: at a texture length of
        // 1, a beam of 5 units repeats it 5 times.
        Laser.Slot(Renderer.MainTexture).Scale = new Vector2(MainTextureLength, NoiseTextureLength) * length;
        // The line is shown only after its ends are set, so no stale beam appears. LaserSaver
        // makes this happen once, and a line switched off later stays off.
        if (!Laser.Enabled && !LaserSaver)
            Laser.Enabled = LaserSaver = true;
        if (isBlocked)
        {
            CatchBot(hit.Point);
            ShowSparks(hit);
            Burn(hit);
            return;
        }
        HitEffect.Position = end;
        foreach (var sparks in Hit)
            sparks.Stop();
    }

    /// <summary>
    /// Lets a pooled beam catch a chaser again in its next life.
    /// </summary>
    protected override void OnDeactivated() => isInteractLaze = false;

    void CatchBot(Vector3 point)
    {
        Casts.Overlap(point, BotCatchRadius, nearby);
        // The flag is tested for each collider, so only one bot is caught even when several stand
        // within the radius.
        foreach (var collider in nearby)
            if (!isInteractLaze && collider.Obj.Get<AggressionBot>() is { } bot)
            {
                isInteractLaze = true;
                bot.InteractWithLaze(Obj.GetInParent<Laze>()!);
            }
    }

    void ShowSparks(RayHit hit)
    {
        // Moves the effect off the surface along its normal by HitOffset.
        HitEffect.Position = hit.Point + hit.Normal * HitOffset;
        HitEffect.Rotation = useLaserRotation ? Obj.Rotation : Rot.Look(hit.Normal);
        foreach (var effect in Effects)
            if (!effect.IsPlaying)
                effect.Play();
    }

    void Burn(RayHit hit)
    {
        // A beam that cannot hit still shows sparks and catches bots; only the damage is withheld.
        if (!canHit || hit.Obj.Get<IHit>() is not { } target)
            return;
        if (!target.Strike(new(LevelManager.Instant.player.Obj, Obj, WeaponType.Ak, Damage), hit.Point))
            Log.Info($"Level too low. Required level: {target.GetLevelRequired()}");
    }
}
