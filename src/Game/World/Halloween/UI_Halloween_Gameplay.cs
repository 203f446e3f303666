/*
 * Counts the items smashed during the event and awards a skin when the count reaches
 * _iPointRequire. OnStarted subscribes the handlers, and from then on events drive it: a mode
 * change opens or closes the overlay, a smashed item adds a point, and a death swaps the overlay
 * for the revive offer. The count lives in _iPointCurrent and is written through SetPoints, which
 * redraws the bar and text with it.
 */
namespace Knockabout.Game;

/// <summary>The event's overlay, which counts smashed items toward its prize.</summary>
public sealed class UI_Halloween_Gameplay : Component
{
    internal int _iPointRequire = 1;
    internal CatSkinType _eCatSkinType;
    internal UiSlider _sliderProgress = null!;
    internal UiText _tmpProgress = null!;

    public int _iPointCurrent { get; private set; }

    static GM_UI Popups => GM.Instant.ui;
    static bool IsEventOn => GM.Instant.gameplayMode.eGameplayMode == EGameplayMode.Halloween;

    public void OnHalloweenLoadingStart() => SetPoints(0);

    public void OnPlayerDestroyElement(Item item)
    {
        if (!IsEventOn)
            return;
        SetPoints(_iPointCurrent + 1);
        // Equality lets the win fire once per count from zero: with 1 required, the first item
        // takes 0 to 1 and wins, and a second makes 2, which no longer matches.
        if (_iPointCurrent == _iPointRequire)
            Win();
    }

    public void OnPlayerDie()
    {
        if (!IsEventOn)
            return;
        Close();
        Popups.OpenUI<UI_Halloween_Revive>();
    }

    public void OnGameplayModeChange(EGameplayMode from, EGameplayMode to)
    {
        if (to != EGameplayMode.Halloween)
        {
            Close();
            return;
        }
        Popups.OpenUI<UI_Halloween_Gameplay>();
        SetPoints(0);
    }

    /// <summary>
    /// Leaves the points alone, so a revived player goes on from the count reached before dying.
    /// </summary>
    public void OnPlayerClickRevive() => Popups.OpenUI<UI_Halloween_Gameplay>();

    protected override void OnActivated() => SetPoints(_iPointCurrent);

    protected override void OnStarted()
    {
        var events = GM.Instant.action;
        events.OnHalloweenLoadingStart.Add(OnHalloweenLoadingStart);
        events.OnPlayerDestroyMapItem.Add(OnPlayerDestroyElement);
        events.OnPlayerDie.Add(OnPlayerDie);
        events.OnGameplayModeChange.Add(OnGameplayModeChange);
        events.OnPlayerClickRevive.Add(OnPlayerClickRevive);
    }

    void Win()
    {
        FireBaseBridge.Instant.LogEventWithOneParam("halloween_win");
        // Read before UnlockSkin, so that the popup learns whether the skin was owned before this
        // win.
        bool owned = GM.Instant.soData.GetSkinItemState(_eCatSkinType) != ShopItem.State.Buy;
        // Storing "bought" over "equipped" would take a worn skin off.
        if (!owned)
            GM.Instant.soData.UnlockSkin(_eCatSkinType);
        Close();
        var reward = Popups.GetAndOpenUI<UI_Halloween_RewardPopup>();
        (reward.owned, reward.eCatSkinType) = (owned, _eCatSkinType);
    }

    void SetPoints(int points)
    {
        _iPointCurrent = points;
        // The cast keeps the fraction: 1 of 4 gives 0.25, where integer division would give 0.
        _sliderProgress.Value = (float)points / _iPointRequire;
        _tmpProgress.Text = $"{points} / {_iPointRequire}";
    }

    static void Close() => Popups.CloseUI<UI_Halloween_Gameplay>(true);
}
