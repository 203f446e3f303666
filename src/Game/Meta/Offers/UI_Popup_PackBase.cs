/*
 * Shows one pack, offers it for a rewarded ad and lets the player decline after a wait. Setup
 * chooses the pack and its pictures, and must run before the claim button is used. Activation
 * hides the UIManager object and starts the wait; deactivation stops the wait and shows that
 * object again. ShowButtons switches between the states before and after a claim.
 */
namespace Knockabout.Game;

/// <summary>The panel that lists what an offer pack holds.</summary>
public sealed record PackageContent(EPackType ePackType, SceneObject objContent);

/// <summary>Offers a pack for one rewarded ad, once for good.</summary>
public partial class UI_Popup_PackBase : BaseGUI_ScaleAnim
{
    internal float fNothankDelay;
    internal PackageContent[] arrPackageContent = [];
    internal UiImage imgHeader = null!;
    internal UiImage imgGlow = null!;
    internal UiButton btnClaimByAds = null!;
    internal UiButton btnNothank = null!;
    internal UiButton btnEquiptRandom = null!;
    internal IntGameEvent UpdateSkillInterfaceEvent = null!;

    /// <summary>
    /// The pending reveal of the decline button. It is killed on a claim and on deactivation, so
    /// that it cannot show the button late.
    /// </summary>
    Tween? nothankWait;

    public PackageStaticData? currentPackageData { get; private set; }

    public void Setup(PackageStaticData pack)
    {
        currentPackageData = pack;
        imgHeader.Sprite = pack.spriteHeader;
        imgGlow.Sprite = pack.spriteGlow;
        foreach (var content in arrPackageContent)
            content.objContent.SetActive(content.ePackType == pack.ePackType);
    }

    public override void Close(Action? callback = null)
    {
        base.Close(callback);
        GM.Instant.ui.CloseUI<UI_Popup_PackBase>(true);
    }

    public virtual void OnClickBtnClaimByAds() => RewardedAd.Watch("Shop pack", Claim);

    public void OnClickBtnEquiptRandom()
    {
        GM.Instant.soData.EquiptSkin(Rng.Pick(CatPackSkins));
        Close();
    }

    /// <summary>
    /// Does not call Close; it only raises the event, so any closing is up to a listener.
    /// </summary>
    public void OnClickBtnNothank() => GM.Instant.action.OnPopupPackBaseActiveChange.Raise(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        btnClaimByAds.Clicked.Add(OnClickBtnClaimByAds);
        btnEquiptRandom.Clicked.Add(OnClickBtnEquiptRandom);
        btnNothank.Clicked.Add(OnClickBtnNothank);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        GM.Instant.action.OnPopupPackBaseActiveChange.Raise(true);
        UIManager.Instant.Obj.SetActive(false);
        // Must come before the new delay is made, because ShowButtons kills whatever nothankWait
        // holds.
        ShowButtons(claimed: false);
        nothankWait = Tween.Delay(fNothankDelay, () => btnNothank.Obj.SetActive(true));
    }

    protected override void OnDeactivated()
    {
        nothankWait?.Kill();
        // While the application quits, only the tween is stopped; the event and the UIManager
        // object are left alone.
        if (App.IsQuitting)
            return;
        GM.Instant.action.OnPopupPackBaseActiveChange.Raise(false);
        UIManager.Instant.Obj.SetActive(true);
    }

    void ShowButtons(bool claimed)
    {
        nothankWait?.Kill();
        btnClaimByAds.Obj.SetActive(!claimed);
        // Hidden in both states: before a claim the delay brings it back, and after one the delay
        // is dead.
        btnNothank.Obj.SetActive(false);
        btnEquiptRandom.Obj.SetActive(claimed);
    }
}

/// <summary>The pack popup under the name of its first pack.</summary>
public sealed class UI_Popup_StarterPack : UI_Popup_PackBase;
