/*
 * Shows a skill's icon and, when its button is pressed, raises an event with the skill's number
 * and closes. Show opens the popup first and fills it afterwards.
 */
namespace Knockabout.Game;

/// <summary>Confirms a granted skill charge.</summary>
public sealed class CongratulationPopup : RewardPopup
{
    public int currentSkill;
    internal ButtonBase getItBtn = null!;
    internal UiImage rewardImage = null!;
    internal IntGameEvent UpdateSkillInterfaceEvent = null!;

    protected override (Signal, Action)[] Bindings => [(getItBtn.onClick, OnGetItBtn)];

    public static void Show(SkillDetail skill)
    {
        var popup = UIManager.Instant.OpenUI_Immediately<CongratulationPopup>();
        popup.SetRewardImage(skill.icon);
        popup.SetCurrentSkill(skill.id);
    }

    public override void Open()
    {
        base.Open();
        PlayPopupSound();
    }

    public void SetRewardImage(Sprite icon) => rewardImage.Sprite = icon;

    public void SetCurrentSkill(int currentSkill) => this.currentSkill = currentSkill;

    public void OnGetItBtn()
    {
        if (IsDecided)
            return;
        // SkillSelectedUI takes the number from its event of this name as a place in the skill
        // list, so the id must equal that place.
        UpdateSkillInterfaceEvent.Raise(currentSkill);
        Close(CloseDelay);
    }
}
