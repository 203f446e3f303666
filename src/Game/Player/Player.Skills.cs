/*
 * Casts the skill that UserData has selected. HandleUseSkill checks that the cat is free, standing
 * and stocked, spends one use, picks the spawn points and hands them to the strategy at the same
 * index. isAttacking goes up before the cast and blocks another one until the cool-down routine
 * ends.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class Player
{
    static readonly SFXType[] BattleCries =
    [
        SFXType.SFX_CatMewAttack1,
        SFXType.SFX_CatMewAttack2,
        SFXType.SFX_CatMewAttack3,
        SFXType.SFX_CatMewAttack4,
    ];

    public PlayerSkillData playerSkillData = null!;

    internal SkillData skillData = null!;

    /// <summary>One for each <see cref="SkillType"/>, in its order.</summary>
    internal SpellStrategy[] spellStrategies = [];

    internal SceneObject throwGrenadePoint = null!;
    internal SceneObject blackHolePoint = null!;
    internal SceneObject bugPoint = null!;
    internal IntGameEvent UpdateSkillInterfaceEventNoEffect = null!;

    /// <summary>
    /// Both points outlive a cast. A skill that needs one point leaves the second as it was, and
    /// its strategy reads only the first.
    /// </summary>
    SceneObject? spawPosition_1;
    SceneObject? spawPosition_2;

    public void HandleUseSkill()
    {
        int skill = UserData.Ins.current_Skill;
        if (isAttacking || IsDown || currentSkin is null || skillData.GetCurrentSkillAmount(skill) <= 0)
            return;
        skillData.AddSkillAmount(-1, skill);
        UpdateSkillInterfaceEventNoEffect.Raise(skill);
        isAttacking = true;
        Animate(Constants.ANIM_USE_SKILL);
        currentSkin.ChangeIntValue(Constants.ANIM_INT_SkillIndex, skill);

        (spawPosition_1, spawPosition_2) = (SkillType)skill switch
        {
            SkillType.Grenade => (throwGrenadePoint, TF),
            SkillType.Black_hole or SkillType.Tornado => (blackHolePoint, spawPosition_2),
            SkillType.Laze => (currentSkin.GetLazePointLeftEye(), currentSkin.GetLazePointRightEye()),
            SkillType.Fire => (currentSkin.GetThrowFlamePoint(), spawPosition_2),
            _ => (spawPosition_1, spawPosition_2),
        };
        // The skill number is used directly as an index, so a new SkillType needs its strategy at
        // the matching position.
        var strategy = spellStrategies[skill];
        // A point that is still null falls back to the cat's own transform.
        strategy.CastSpell(spawPosition_1 ?? TF, spawPosition_2 ?? TF);
        UseSkillCooldown(strategy.GetCoolDown());

        FireBaseBridge.Instant.LogEventWithParameterAsync(
            FirebaseEventLogger.USER_Select_Skill,
            new Hashtable { ["USER_Select_Skill"] = skill }
        );
        GameSFXManager.PlayRandomAudioClip(BattleCries);
    }

    void UseSkillCooldown(float time) => coolDown = StartRoutine(EndAttackAfter(time));
}
