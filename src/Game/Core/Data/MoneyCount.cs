/*
 * Shows the player's money as text and animates its changes. The OnMoneyChange event runs
 * UpdateTextMoneyEffect, which starts a one-second tween whose steps go through ShowCounted. Each
 * step writes the number and stamps m_lastTimeMoneyTextChange. OnFrame compares that stamp with
 * the clock to choose the scale, so the text stays swollen while steps keep coming and shrinks
 * soon after the last.
 */
namespace Knockabout.Game;

/// <summary>A screen's fish counter: it counts up to each new amount, and swells while it does.</summary>
public sealed class MoneyCount : Component
{
    const string ShownKey = "FakeMoney";
    const int TightFrom = 100;
    const float TightSpacing = -27.62f;
    const float SwollenScale = 1.2f;
    const float SwellSpeed = 5;
    const float ShrinkSpeed = 2;

    internal UiText moneyText = null!;
    internal GameEvent? OnMoneyChange;
    internal float animScaleThreshold = 0.1f;

    StackLayout? layoutGroup;
    float m_lastTimeMoneyTextChange;
    bool isMaxSpace;
    bool m_IsEatMoneyEffectPlaying;

    protected override void OnActivated()
    {
        OnMoneyChange?.Add(UpdateTextMoneyEffect);
        UpdateTextMoney();
    }

    protected override void OnDeactivated() => OnMoneyChange?.Remove(UpdateTextMoneyEffect);

    protected override void OnStarted()
    {
        // layoutGroup is null until here, so an earlier update sets the text without a rebuild;
        // updating again makes up for it.
        layoutGroup = Obj.Get<StackLayout>();
        UpdateTextMoney();
    }

    protected override void OnFrame()
    {
        bool tight = UserData.Ins.money >= TightFrom;
        // Tight spacing is written only on reaching 100, but a spacing of 0 is written on every
        // frame below that.
        if (!tight || !isMaxSpace)
            layoutGroup?.Spacing = tight ? TightSpacing : 0;
        isMaxSpace = tight;

        bool changing = Clock.Time - m_lastTimeMoneyTextChange < animScaleThreshold;
        var target = new Vector3(changing ? SwollenScale : 1);
        if (moneyText.Obj.LocalScale != target)
            moneyText.Obj.LocalScale = Vec.MoveTowards(
                moneyText.Obj.LocalScale,
                target,
                (changing ? SwellSpeed : ShrinkSpeed) * Clock.Delta
            );
    }

    public void UpdateTextMoney()
    {
        // During a count the tween's own steps set the stamp, so it is left alone here.
        if (!m_IsEatMoneyEffectPlaying)
            m_lastTimeMoneyTextChange = Clock.Time;
        moneyText.Text = UserData.Ins.money.ToString();
        layoutGroup?.Rebuild();
    }

    public void UpdateTextMoneyEffect()
    {
        UpdateTextMoney();
        PlayEatMoneyEffect(1);
    }

    /// <summary>Counts from where the last count ended to the present amount.</summary>
    public void PlayEatMoneyEffect(float duration)
    {
        m_IsEatMoneyEffectPlaying = true;
        // The key is written only when a count completes, so it holds the last finished target.
        // With 40 stored and 65 owned, the text runs from 40 to 65, and then 65 is stored.
        int start = Prefs.GetInt(ShownKey, 0),
            target = UserData.Ins.money;
        moneyText.Text = start.ToString();
        Tween
            .Value(start, target, duration, ShowCounted)
            .For(this)
            .OnComplete(() =>
            {
                m_IsEatMoneyEffectPlaying = false;
                Prefs.SetInt(ShownKey, target);
            });
    }

    void ShowCounted(int amount)
    {
        moneyText.Text = amount.ToString();
        m_lastTimeMoneyTextChange = Clock.Time;
    }
}
