namespace Knockabout.Game;

public class SkillData : DataAsset
{
    public void AddSkillAmount(SkillType skill, int amount) { }
}
