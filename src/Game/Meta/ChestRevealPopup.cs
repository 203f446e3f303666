/*
 * Plays a timed chest opening on top of the scaling popup, then reveals either the item or a fish
 * reward, depending on whether the prize is already owned. Activation resets the view and starts
 * two delays, one for the animation and one for the reveal. The claim buttons appear when the
 * reward has finished growing. Subclasses supply how the prize is equipped and how the popup goes
 * away.
 */
namespace Knockabout.Game;

/// <summary>Opens a chest and shows its prize, or fish for whoever has that already.</summary>
public abstract class ChestRevealPopup : BaseGUI_ScaleAnim
{
    const float OpenDelay = 2;
    const float RevealDelay = 3;

    internal Colour _colorNormal = Colour.White;
    internal Colour _colorReward = Colour.White;
    internal float _fDurationChestOut = 0.3f;
    internal float _fDurationItemIn = 0.5f;
    internal int _iFishAmount;
    internal UiImage _imgGlow = null!;
    internal SceneObject _objChestGroup = null!;
    internal Animator _spineCat = null!;
    internal SceneObject _objRewardGroup = null!;
    internal SceneObject _objRewardItemGroup = null!;
    internal SceneObject _objRewardFishGroup = null!;
    internal ButtonBase _btnClaimItem = null!;
    internal ButtonBase _btnClaimFish = null!;

    /// <summary>
    /// Read at the reveal and again when the buttons appear, so it must be set within three seconds
    /// of activation and not change between the two.
    /// </summary>
    public bool owned { get; set; }

    public void OnClickBtnClaim() => Claim(EquipPrize);

    public void OnClickBtnClaimFish() => Claim(() => GM.Instant.soData.AddFish(_iFishAmount));

    protected abstract void EquipPrize();

    protected abstract void Dismiss();

    protected override void OnCreated()
    {
        base.OnCreated();
        _btnClaimItem.onClick.Add(OnClickBtnClaim);
        _btnClaimFish.onClick.Add(OnClickBtnClaimFish);
    }

    protected override void OnActivated()
    {
        // The base starts the popup's own scaling. The lines below undo what an earlier reveal
        // left behind: a shrunken chest, a visible reward and a button.
        base.OnActivated();
        _objChestGroup.SetActive(true);
        _objChestGroup.LocalScale = Vector3.One;
        _objRewardGroup.SetActive(false);
        _objRewardGroup.LocalScale = Vector3.Zero;
        ShowButtons(item: false, fish: false);
        _imgGlow.Obj.SetActive(true);
        _imgGlow.Colour = _colorNormal;
        Tween.Delay(OpenDelay, () => _spineCat.Play("Open"));
        Tween.Delay(RevealDelay, Reveal);
    }

    void Reveal()
    {
        _objRewardGroup.SetActive(true);
        _imgGlow.Obj.SetActive(false);
        _objRewardItemGroup.SetActive(!owned);
        _objRewardFishGroup.SetActive(owned);
        _objChestGroup.TweenScale(0, _fDurationChestOut);
        _imgGlow.TweenColour(_colorReward, _fDurationItemIn);
        // Neither button can be pressed until the reward has grown to full size, 3.5 seconds after
        // activation with the default durations.
        _objRewardGroup.TweenScale(1, _fDurationItemIn).OnComplete(() => ShowButtons(item: !owned, fish: owned));
    }

    void ShowButtons(bool item, bool fish)
    {
        _btnClaimItem.SetActive(item);
        _btnClaimFish.SetActive(fish);
    }

    void Claim(Action grant)
    {
        // The reward is granted before the popup is dismissed, whichever button was pressed.
        grant();
        Dismiss();
    }
}
