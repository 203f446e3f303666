/*
 * Previews one skill and gives a charge of it. Init reads the stored flag and wires the button to
 * TakeForFree or TakeForAd; both end in GetReward, which pays and closes.
 */
namespace Knockabout.Game;

/// <summary>The timed offer of one skill charge: free the first time, and for an ad ever after.</summary>
public sealed class SpecialOfferPopup : PreviewPopup
{
    const string TakenKey = "SpecialOffer";

    internal SceneObject adsText = null!;
    internal VideoPreviewSO videoData = null!;
    internal SkillData skillData = null!;
    internal IntGameEvent UpdateSkillInterfaceEvent = null!;

    public void Init(int index)
    {
        this.index = index;
        if (index < 0 || index >= videoData.videoPreviews.Count)
            return;
        desText.Text = Localized.Text(videoData.videoPreviews[index].des);
        iconImage.Sprite = videoData.videoPreviews[index].icon;
        bool free = Prefs.GetInt(TakenKey, index) == 0;
        noAdsText.SetActive(free);
        adsText.SetActive(!free);
        freeBtn.Clicked.Add(free ? TakeForFree : TakeForAd);
    }

    public void GetReward()
    {
        // Checked again here because an ad may end after the popup has closed.
        if (IsDecided)
            return;
        // The preview's index doubles as the skill id, so the order of videoPreviews must match
        // the ids.
        skillData.AddSkillAmount(1, index);
        UpdateSkillInterfaceEvent.Raise(index);
        Close(0);
    }

    protected override void Decline()
    {
        AdsManager.Instant.ShowInterAds(true);
        base.Decline();
    }

    void TakeForFree()
    {
        // Must come before GetReward, which closes the popup and would make this test fail.
        if (!IsDecided)
            Prefs.SetInt(TakenKey, 1);
        GetReward();
    }

    void TakeForAd()
    {
        if (!IsDecided)
            RewardedAd.Watch("", GetReward, toastWhenMissing: false);
    }
}
