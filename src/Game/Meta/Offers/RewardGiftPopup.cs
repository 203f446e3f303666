namespace Knockabout.Game;

/// <summary>A gift of one skill charge: the one shown, or a surprise for an ad.</summary>
public sealed class RewardGiftPopup() : SkillGiftPopup("Reward Gift Popup")
{
    public override void OnGetItBtn()
    {
        if (IsDecided)
            return;
        Close(CloseDelay);
        GrantFreeSkill();
    }

    public override void OnAdsSuccess()
    {
        if (IsDecided)
            return;
        Close(0);
        skillData.AddSkillAmount(1, skillDetail_Ads!.id);
        CongratulationPopup.Show(skillDetail_Ads);
    }
}
