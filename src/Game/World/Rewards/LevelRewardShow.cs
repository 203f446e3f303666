namespace Knockabout.Game;

/// <summary>The level-up step that offers a choice of rewards at certain levels.</summary>
public sealed class LevelRewardShow : Component
{
    internal List<int> rewardLevels = [];

    public Task CheckShowPopup(int level) =>
        LevelUpStep.Run(async () =>
        {
            await LevelUpStep.WaitForClearScreen();
            if (!rewardLevels.Contains(level))
                return;
            UIManager.Instant.OpenUI_Immediately<ChooseYourRewardPopup>();
            if (UIManager.Instant.IsOpened<ChooseYourRewardPopup>())
            {
                await LevelUpStep.WaitIfOpen<ChooseYourRewardPopup>();
                await LevelUpStep.WaitIfOpen<SkinCongratulationPopup>();
            }
            await LevelShowRate.AskForRating(level);
        });
}

/// <summary>The level-up step that asks for a rating, once in the life of a save.</summary>
public sealed class LevelShowRate : Component
{
    const string AskedKey = "LevelShowRate";

    public Task CheckShowRate(int level) =>
        LevelUpStep.Run(() => Prefs.Has(AskedKey) ? Task.CompletedTask : AskForRating(level));

    internal static Task AskForRating(int level)
    {
        if (!Prefs.Has(AskedKey) && level == FirebaseKeys.level_show_rate.TruncatedValue)
        {
            UIManager.Instant.OpenUI_Immediately<RatePopup>();
            Prefs.SetInt(AskedKey, 1);
        }
        return LevelUpStep.WaitIfOpen<RatePopup>();
    }
}
