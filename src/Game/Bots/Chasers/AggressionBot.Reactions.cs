namespace Knockabout.Game;

public partial class AggressionBot
{
    const string BulletLayer = "Bullet";
    const float BurnTime = 3;
    const float FindTimeLostToSkill = 4;
    const float FindTimeLostToBullet = 2;

    internal SceneObject? vfx_burn;
    internal SceneObject? vfx_laze;

    /// <summary>Its looping cry is sounding, until the skill lets go of it.</summary>
    bool isWailing;

    /// <summary>Freezes the bot at a target, and hands its model to a parent that may whirl it about.</summary>
    public void ResetTransform(SceneObject target, SceneObject parent)
    {
        GameSFXManager.PlaySFXByType(SFXType.SFX_Granny_Ohno, 1, true);
        isWailing = true;
        Enabled = false;
        agent.Enabled = false;
        Obj.Position = target.Position;
        PutModelUnder(parent);
    }

    /// <summary>Ends a skill's hold on the bot.</summary>
    public void ForceIdle()
    {
        if (!this.IsAlive())
            return;
        Enabled = true;
        GameSFXManager.Instant.StopSFX();
        isWailing = false;
        // The skill may have carried the bot far from any ground that it can walk on.
        if (Walkable.Sample(Obj.Position, out var ground))
            Obj.Position = ground;
        ChangeIdleState();
        lastTimeFindPlayer -= FindTimeLostToSkill;
        PutModelUnder(Obj);
    }

    // A bot that goes while held, as when the scene changes, would otherwise leave its cry looping for ever.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (isWailing)
            GameSFXManager.Existing?.StopSFX();
    }

    public void InteractWithBullet()
    {
        if (this is DogPolice)
            GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Boss_of_Boss, 1);
        anim?.TriggerAnimCurrent(Constants.ANIM_ReactionHit);
        ChangeState(new AggressionBotHitBulletState());
        lastTimeFindPlayer = MathF.Max(0, lastTimeFindPlayer - FindTimeLostToBullet);
    }

    public void InteractWithLaze(Laze laze)
    {
        ResetTransform(Obj, Obj);
        ChangeAnim(Constants.ANIM_Laze);
        vfx_laze?.SetActive(true);
        laze.OnDisableVfx(() => RecoverFrom(vfx_laze));
    }

    protected override void OnZoneEntered(Collider other)
    {
        var touched = other.Obj;
        if (other.IsTrigger && (touched.Get<ZoneAreaChange>() ?? touched.Parent?.Get<ZoneAreaChange>()) is { } marker)
            currentZone = marker.zoneArea;
        if (touched.GetInParent<BlackHole>() is { } hole)
            GetSweptUp(hole, hole.parentChar, Constants.ANIM_BlackHole);
        if (touched.Get<Tornado>() is { } tornado)
            GetSweptUp(tornado, tornado.parentChar, Constants.ANIM_Tornado);
        if (touched.Get<ThrowFlame>() != null || touched.Get<Grenade>() != null)
            Burn();
        if (touched.Layer == Layers.Named(BulletLayer))
            InteractWithBullet();
    }

    void GetSweptUp(GameUnit skill, SceneObject carrier, string animName)
    {
        ResetTransform(skill.Obj, carrier);
        ChangeAnim(animName);
        skill.OnDisableVfx(ForceIdle);
    }

    void Burn()
    {
        ResetTransform(Obj, Obj);
        ChangeAnim(Constants.ANIM_Fire);
        vfx_burn?.SetActive(true);
        Tween.Delay(BurnTime, () => RecoverFrom(vfx_burn));
    }

    void RecoverFrom(SceneObject? effect)
    {
        effect.OrNull()?.SetActive(false);
        ForceIdle();
    }

    void PutModelUnder(SceneObject parent)
    {
        if (anim.OrNull()?.Obj is not { } model)
            return;
        model.SetParent(parent, keepWorld: false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
    }
}
