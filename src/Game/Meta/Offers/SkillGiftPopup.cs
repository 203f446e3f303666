/*
 * Rolls two skills, one to take free and one for a rewarded ad, and leaves it to subclasses to say
 * what each button pays. Open must run first, since it fills both skill fields. OnRandomBtnBtn
 * leads to OnAdsSuccess through OfferAd, and GrantFreeSkill and Grant do the paying.
 */
namespace Knockabout.Game;

/// <summary>What the chest and the gift share: one random skill for free, and something better for an ad.</summary>
public abstract class SkillGiftPopup(string adPlacement) : RewardPopup
{
    public SkillDetail? skillDetail_free;
    public SkillDetail? skillDetail_Ads;
    internal SkillData skillData = null!;
    internal ButtonBase getItBtn = null!;
    internal ButtonBase randomBtn = null!;
    internal UiImage reward_free = null!;
    internal IntGameEvent UpdateSkillInterfaceEvent = null!;

    protected override (Signal, Action)[] Bindings =>
        [(getItBtn.onClick, OnGetItBtn), (randomBtn.onClick, OnRandomBtnBtn)];

    public override void Open()
    {
        base.Open();
        PlayPopupSound();
        skillDetail_free = skillData.GetRandomUnownedSkill();
        // Asks for a skill other than the free one, so that the ad has something different to
        // offer.
        skillDetail_Ads = skillData.GetRandomUnownedSkillExcept(skillDetail_free);
        if (skillDetail_Ads is not null)
            reward_free.Sprite = skillDetail_free.icon;
    }

    public abstract void OnGetItBtn();

    public void OnRandomBtnBtn() => OfferAd(adPlacement, OnAdsSuccess);

    public abstract void OnAdsSuccess();

    protected void GrantFreeSkill()
    {
        AdsManager.Instant.ShowInterAds(true);
        Grant(skillDetail_free!, 1);
    }

    protected void Grant(SkillDetail skill, int charges)
    {
        // The charge is stored before the event is raised, so a listener that reads the count
        // finds the new one.
        skillData.AddSkillAmount(charges, skill.id);
        UpdateSkillInterfaceEvent.Raise(skill.id);
    }
}
