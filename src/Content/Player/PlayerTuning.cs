/*
 * Holds the numbers behind movement and skills in two shared assets. Strategies builds a new array
 * on each call, but every strategy in it points at the same Skills asset, as do the units made in
 * SkillUnits, so one edit reaches both.
 */
namespace Knockabout.Content;

/// <summary>How the cat and its skills feel.</summary>
public static class PlayerTuning
{
    const float RunSpeed = 3.2f;
    /// <summary>
    /// The movement asset stores this divided by RunSpeed, 1.3 / 3.2 = .40625, and not as metres.
    /// Changing RunSpeed therefore changes the stored jump height too.
    /// </summary>
    const float JumpMetres = 1.3f;

    public static readonly Asset<PlayerSO> Movement = new(() =>
        new()
        {
            moveSpeed = RunSpeed,
            speedMultiplier = 1.3f,
            rotationSpeed = 16,
            _attackReloadDurationFourFoot = .35f,
            _attackReloadDurationTwoFoot = .55f,
            maxJumpHeight = JumpMetres / RunSpeed,
            maxJumpTime = .8f,
            fallMultiplier = 1.8f,
        }
    );

    public static readonly Asset<PlayerSkillData> Skills = new(() =>
        new()
        {
            throwForce = 6.5f,
            throwUpwardForce = 3,
            throwCooldown = .45f,
            grenadeDamageMultiplier = 4,
            blackHoleRadius = 2.8f,
            tornadoRadius = 3.5f,
            tornadoVortexStrength = 130,
            flameCoolDown = 3.1f,
            lazeCoolDown = 3.1f,
        }
    );

    /// <summary>In the order of <see cref="SkillType"/>.</summary>
    public static SpellStrategy[] Strategies() =>
        [
            new GrenadeSpellStrategy { playerSkillData = Skills },
            new BlackHoleStrategy { playerSkillData = Skills },
            new LazeSpellStrategy { playerSkillData = Skills },
            new ThrowFlameSpellStrategy { playerSkillData = Skills },
            new TornadoSpellStrategy { playerSkillData = Skills },
            new BugSpellStrategy { playerSkillData = Skills },
        ];
}
