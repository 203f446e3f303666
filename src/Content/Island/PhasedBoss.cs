/*
 * Builds a boss who has the monkey king's figure but runs on a plain list of attacks instead of a
 * behaviour tree. Build makes the body and collider first, because the attacks hang under the boss
 * and the throw needs the figure's hand. Throw, Rain and Blast each put their attack on a child
 * object of its own and return it for the boss's list. PhasedBossScene switches him on, schedules
 * his first attack and cancels the rest when play stops.
 */
namespace Knockabout.Content;

/// <summary>The earlier boss: a darker ape who stands his ground in the middle of the arena.</summary>
static class PhasedBoss
{
    const int BlowsToWin = 300;
    /// <summary>
    /// The one number behind the blast: the warning circle grows to 7, the ball to a scale of 14,
    /// and the collider that hurts has radius 7 - .25 = 6.75.
    /// </summary>
    const float BlastRadius = 7;

    public static Boss Build(SceneObject parent)
    {
        var obj = parent.Child("Phased boss", IslandMap.ArenaCentre, IslandMap.Throne.Yaw).On(PhysicsLayers.Boss);
        var figure = Characters.MonkeyKing(obj);
        // The with expression makes a tinted copy, so the shared character material, which the
        // fruit uses too, keeps its colour. Red and green are cut more than blue, which darkens
        // him towards violet.
        figure.Body.Material = Material.Character with { Tint = new Colour(.72f, .62f, 1) };
        figure.Obj.Add<BossAnimEventCallback>();
        // Centred at half the height, so the capsule stands on the boss's origin and not halfway
        // into the floor.
        obj.Add(
            new CapsuleCollider
            {
                Radius = figure.Radius,
                Height = figure.Height,
                Centre = V(0, figure.Height / 2, 0),
            }
        );
        // Each attack's _iIndex is its place in _arrBossAttack: 0, 1, 2. Keep the two in step when
        // adding or moving one.
        return obj.Add(
            new Boss
            {
                fMaxHealth = BotInstaller.Blows(BlowsToWin, BossRoom.OpensAt),
                bImmortal = false,
                _fMinDelayBetweenAttack = 2,
                _fMaxDelayBetweenAttack = 3.5f,
                _animator = figure.Animator,
                body = figure.Body,
                _bTakeDmgRedEffect = true,
                _matTakeDmg = Material.WhiteFlash,
                _arrBossAttack = [Throw(obj, figure), Rain(obj), Blast(obj)],
            }
        );
    }

    /// <summary>
    /// No health threshold is set here, unlike the other two, which name 75 and 45 percent.
    /// </summary>
    static BossAttack_ThrowObj Throw(SceneObject boss, Figure figure) =>
        boss.Child("Throw")
            .Add(
                new BossAttack_ThrowObj
                {
                    _iIndex = 0,
                    _fRateUseSkill = 3,
                    _tfRightHand = figure.Hand,
                    _v3Offset = V(0, .2, 0),
                    _templateThrowObj = KingProjectiles.Thrown,
                    _sfxThrow = KingSounds.Hurl,
                }
            );

    /// <summary>
    /// Drops the same fruit as the king's rains. The floor height is given apart from the barrage,
    /// from the arena's centre.
    /// </summary>
    static BossAttack_FallingObj Rain(SceneObject boss) =>
        boss.Child("Rain")
            .Add(
                new BossAttack_FallingObj
                {
                    _iIndex = 1,
                    _fRateUseSkill = 2,
                    _fAvailabeAtHPPercent = 75,
                    _fYValue = IslandMap.ArenaCentre.Y,
                    barrage = new()
                    {
                        _fRangeSpawn = 8,
                        _iMinAmount = 10,
                        _iMaxAmount = 14,
                        _fDelayBetweeenSpawn = .2f,
                        _templateFallingObj = KingProjectiles.Falling,
                    },
                }
            );

    /// <summary>
    /// The circle is drawn with radius 1, so the scale of its parent is also its radius in the
    /// world. The explosion is attached without playing, so it stays quiet until the attack sets it
    /// off.
    /// </summary>
    static BossAttack_BigExplosion Blast(SceneObject boss)
    {
        var obj = boss.Child("Blast");
        var circle = obj.Child("Warning");
        KingProjectiles.Warning(circle, 1);
        var ball = obj.Child("Ball");
        Effects.Plasma.Attach(ball);
        return obj.Add(
            new BossAttack_BigExplosion
            {
                _iIndex = 2,
                _fRateUseSkill = 2,
                _fAvailabeAtHPPercent = 45,
                _fDmg = 25,
                _objCircleWarning = circle,
                _fRedWarningCircleMaxScale = BlastRadius,
                _objPlasmaBall = ball,
                _fPlasmaBallMaxScale = BlastRadius * 2,
                _particleExplosion = Effects.BigExplosion.Attach(obj, V(0, 1, 0), scale: 2, plays: false),
                _colDamager = obj.Child("Damager")
                    .On(PhysicsLayers.Hazard)
                    .With(new SphereCollider { Radius = BlastRadius - .25f, IsTrigger = true })
                    .Add<ColliderContacter3D>(),
                _templateSFX = KingSounds.Quake,
                _templateSFX_2 = KingSounds.Bellow,
            }
        );
    }
}
