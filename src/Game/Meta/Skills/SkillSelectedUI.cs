/*
 * Keeps the picker's icon, amount and buttons in step with the selected skill. The arrow buttons,
 * the no-effect event and the start lead to UpdateSkillInterface, which redraws and saves the
 * choice; the other event plays a burst of the icon first. For an empty skill the ad button
 * appears: the reward adds a charge and opens CongratulationPopup, whose event brings the picker
 * up to date.
 */
namespace Knockabout.Game;

/// <summary>The HUD's skill picker: it chooses the current skill, and refills an empty one for an ad.</summary>
public class SkillSelectedUI : Component
{
    const int BurstMilliseconds = 2500;

    public int selectedOption;
    public int skillAmount;
    internal SkillData skillData = null!;
    internal SceneObject skillBtn = null!;
    internal ButtonBase? nextBtn;
    internal ButtonBase? backBtn;
    internal UiImage skillImage = null!;
    internal UiText amountText = null!;
    internal IntGameEvent UpdateSkillInterfaceEvent = null!;
    internal IntGameEvent UpdateSkillInterfaceEventNoEffect = null!;
    internal ButtonBase skillBtnAds = null!;
    internal SkillEffect skillEffect = null!;

    bool started;

    /// <summary>
    /// Wraps at the end: with 4 skills, 3 goes to 0. The list must not be empty.
    /// </summary>
    public virtual void NextOption() => UpdateSkillInterface((selectedOption + 1) % skillData.SkillCount());

    /// <summary>
    /// Wraps at the start: with 4 skills, 0 is replaced by 4 and then becomes 3.
    /// </summary>
    public virtual void BackOption() =>
        UpdateSkillInterface((selectedOption > 0 ? selectedOption : skillData.SkillCount()) - 1);

    public virtual void UpdateSkillInterface(int selectedOption)
    {
        this.selectedOption = selectedOption;
        var skill = skillData.GetSkillDetail(selectedOption);
        skillAmount = skill.amount;
        bool charged = skillAmount > 0;
        skillBtnAds.SetActive(!charged);
        // The icon goes on a different image in each case, since the ad button stands in for the
        // skill image at zero charges.
        if (charged)
            skillImage.Sprite = skill.iconBtn;
        else
            skillBtnAds.Obj.Require<UiImage>().Sprite = skill.disableIcon;
        skillImage.Enabled = charged;
        amountText.Text = charged ? $"x {skillAmount}" : "";
        UserData.Ins.SetIntData(UserData.Key_Current_Skill, ref UserData.Ins.current_Skill, selectedOption);
    }

    public void UpdateSkillInterfaceEffect(int selectedOption) => ShowAfterBurst(selectedOption).Forget();

    public void OnSkillBtnAds() => RewardedAd.WatchUnlessCreative($"Skill ID: {selectedOption}", OnAdsSuccess);

    public void OnAdsSuccess()
    {
        skillData.AddSkillAmount(1, selectedOption);
        CongratulationPopup.Show(skillData.GetSkillDetail(selectedOption));
    }

    protected override void OnActivated()
    {
        nextBtn?.onClick.Add(NextOption);
        backBtn?.onClick.Add(BackOption);
        skillBtnAds.onClick.Add(OnSkillBtnAds);
        UpdateSkillInterfaceEvent.Add(UpdateSkillInterfaceEffect);
        UpdateSkillInterfaceEventNoEffect.Add(UpdateSkillInterface);
        // Charges may have been granted while the picker was hidden.
        if (started)
            UpdateSkillInterface(selectedOption);
    }

    protected override void OnDeactivated()
    {
        // Mirrors OnActivated; a handler left behind would run twice after the next activation.
        nextBtn?.onClick.Remove(NextOption);
        backBtn?.onClick.Remove(BackOption);
        skillBtnAds.onClick.Remove(OnSkillBtnAds);
        UpdateSkillInterfaceEvent.Remove(UpdateSkillInterfaceEffect);
        UpdateSkillInterfaceEventNoEffect.Remove(UpdateSkillInterface);
    }

    protected override void OnStarted()
    {
        // Until now OnActivated must not redraw, because that would save selectedOption over the
        // stored choice.
        started = true;
        int saved = UserData.Ins.current_Skill;
        // A saved 5 with 4 skills falls back to 0.
        UpdateSkillInterface(saved >= 0 && saved < skillData.SkillCount() ? saved : 0);
    }

    async Task ShowAfterBurst(int skill)
    {
        skillEffect.OnInit(skillData.GetSkillDetail(skill).icon);
        await Delay(BurstMilliseconds);
        UpdateSkillInterface(skill);
    }
}
