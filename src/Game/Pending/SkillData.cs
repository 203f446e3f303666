/*
 * A data asset whose skill calls return without recording any amount.
 */
namespace Knockabout.Game;

public class SkillData : DataAsset
{
    public void LoadAllSkills() { }

    public void HackFullSkill() { }

    public void AddSkillAmount(SkillType skill, int amount) { }
}
