/*
 * Drives the experience bar, the coin flight and the badge effect. UpdateExpInterface only sets a
 * target, and OnFrame moves the bar towards it. Coins are credited after their flight; until then
 * coinsInFlight holds what is owed, so that OnDestroyed can still save it.
 */
namespace Knockabout.Game;

public sealed partial class GamePlayUI
{
    /// <summary>Whole bars a second.</summary>
    const float FillSpeed = 5;

    const int CoinFlightMs = 2500;

    internal SceneObject _objExpGroup = null!;
    internal UiText levelText = null!;
    internal UiImage experienceFill = null!;
    internal SceneObject vfx_StarEXP = null!;
    internal SceneObject vfx_Badges = null!;
    internal UiParticles iconBadgesVfx = null!;

    float fillTarget;
    /// <summary>
    /// True until the first update, which puts the bar in place at once and in silence; later ones
    /// play a sound and let it slide.
    /// </summary>
    bool isExpOld = true;
    int coinsInFlight;

    public void UpdateExpInterface(int start, int end, int currentLevel)
    {
        levelText.Text = Localized.Format("Level {0}", currentLevel);
        // With start 30 and end 120 the target is 0.25. An end of zero or less gives a full bar,
        // which also avoids the division.
        fillTarget = end > 0 ? Scalar.Clamp01((float)start / end) : 1;
        if (isExpOld)
            experienceFill.FillAmount = fillTarget;
        else
            GameSFXManager.PlaySFXByType(SFXType.SFX_Progress);
        isExpOld = false;
    }

    /// <summary>Sends coins flying to the counter; they are credited when they arrive.</summary>
    public void ApplyEffectMoney(int coin) => FlyCoins(coin).Forget();

    public void ApplyEffectBadges(Sprite? icon)
    {
        iconBadgesVfx.Sprite = icon;
        vfx_Badges.SetActive(true);
    }

    public void TurnOffBadgesVfx()
    {
        GameSFXManager.PlaySFXByType(SFXType.SFX_Collect);
        vfx_Badges.SetActive(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        experienceFill.FillAmount = Scalar.MoveTowards(experienceFill.FillAmount, fillTarget, FillSpeed * Clock.Delta);
    }

    // The game is quitting, perhaps with the HUD hidden and the money service already gone.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        var data = UserData.Ins;
        if (coinsInFlight > 0)
            data.SetIntData(UserData.Key_Money, ref data.money, int.CreateSaturating((long)data.money + coinsInFlight));
    }

    async Task FlyCoins(int coin)
    {
        // A sum, not a flag, because flights can overlap: 50 and 30 coins in the air make 80.
        coinsInFlight += coin;
        vfx_StarEXP.SetActive(true);
        await Delay(CoinFlightMs);
        // Taken off before the credit, so OnDestroyed cannot pay the same coins again.
        coinsInFlight -= coin;
        MoneySystem.Instant.AddMoney(coin);
        vfx_StarEXP.SetActive(false);
    }

    void OnGameplayModeChange(EGameplayMode from, EGameplayMode to)
    {
        if (to != EGameplayMode.None)
            _objExpGroup.SetActive(to == EGameplayMode.Normal);
    }
}
