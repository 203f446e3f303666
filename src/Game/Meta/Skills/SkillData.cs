namespace Knockabout.Game;

/// <summary>The player's charges of each skill. A skill's number is its place in the list.</summary>
public sealed class SkillData : DataAsset
{
    const int CreativeCharges = 99;

    public List<SkillDetail> skillDetails = [];
    readonly List<SkillDetail> unownedSkills = [];

    public int SkillCount() => skillDetails.Count;

    /// <summary>A skill that is not on the list is left out of every pack.</summary>
    public bool Offers(SkillType skill) => (int)skill < SkillCount();

    public SkillDetail GetSkillDetail(int index) => skillDetails[index];

    public int GetCurrentSkillAmount(int index) => skillDetails[index].amount;

    public void AddSkillAmount(int amount, int index)
    {
        skillDetails[index].amount += amount;
        skillDetails[index].Save();
    }

    public void AddSkillAmount(SkillType skillType, int amount) =>
        AddSkillAmount(
            amount,
            Enum.IsDefined(skillType)
                ? (int)skillType
                : throw new ArgumentOutOfRangeException(nameof(skillType), skillType, null)
        );

    /// <summary>Any skill, whatever charges the player holds.</summary>
    public SkillDetail GetRandomUnownedSkill() => Rng.Pick(skillDetails);

    public SkillDetail? GetRandomUnownedSkillExcept(SkillDetail? except)
    {
        unownedSkills.Clear();
        unownedSkills.AddRange(skillDetails.Where(skill => skill != except));
        return Rng.PickOrDefault(unownedSkills);
    }

    public void LoadAllSkills() => skillDetails.ForEach(skill => skill.Load());

    public void HackFullSkill()
    {
        for (int i = 0; i < skillDetails.Count; i++)
            if (skillDetails[i].amount <= 0)
                AddSkillAmount(CreativeCharges, i);
    }
}
