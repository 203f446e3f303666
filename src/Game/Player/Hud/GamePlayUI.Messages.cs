/*
 * Shows the HUD's passing messages: a boss's chat line, a level requirement, a warning icon and
 * the current mission. The chat and level texts switch an object on and schedule a method that
 * switches it off again. The warning stays until it is told to go, and the mission text stays
 * until another replaces it, with only its pulse timed.
 */
namespace Knockabout.Game;

public sealed partial class GamePlayUI
{
    const float LevelRequireSeconds = 3;

    internal SceneObject humanChatObject = null!;
    internal UiText chatText = null!;
    internal UiImage iconTalk = null!;
    internal TalkTypeData talkTypeData = null!;
    internal UiText levelRequireText = null!;
    internal SceneObject warningObject = null!;
    internal UiImage icBotWarning = null!;
    internal UiText missionText = null!;
    internal UiImage iconCollection = null!;
    internal ButtonBase badgesAdsBtn = null!;
    internal ScalePulse uIScaler = null!;

    /// <summary>Seconds for which a new mission pulses.</summary>
    internal int timeScale = 3;

    string previousText = "";

    public void SetHumanChat(string text, int time, BossType bossType)
    {
        if (GM.Instant.gameplayMode.eGameplayMode == EGameplayMode.Halloween || bossType == BossType.Null)
            return;
        iconTalk.Sprite = talkTypeData.GetIcon(bossType);
        chatText.Text = text;
        humanChatObject.SetActive(true);
        Reschedule(HideChat, time);
    }

    public void SetLevelRequireText(string text)
    {
        levelRequireText.Text = text;
        levelRequireText.Obj.SetActive(true);
        Reschedule(HideLevelRequire, LevelRequireSeconds);
    }

    public void ActiveWarning(bool active, BossType bossType)
    {
        // The icon is set only on the way in, so bossType plays no part when the warning is
        // hidden.
        if (active)
            icBotWarning.Sprite = talkTypeData.GetIcon(bossType);
        warningObject.SetActive(active);
    }

    public void SetMissionText(string text, Sprite? icon, Action? skipMission = null)
    {
        // Repeating the current mission neither restarts the pulse nor touches the icon and the
        // button.
        if (text == previousText)
            return;
        iconCollection.Sprite = icon;
        badgesAdsBtn.SetActive(false);
        badgesAdsBtn.onClick.Clear();
        if (skipMission is not null)
            badgesAdsBtn.AddListener(skipMission);
        missionText.Text = previousText = text;
        uIScaler.Enabled = true;
        Schedule(EndMissionPulse, timeScale);
    }

    void Reschedule(Action action, float seconds)
    {
        // Drops the pending call first, so a repeated message gets its full time: a level text
        // shown at 0 s and again at 2 s goes at 5 s, not at 3 s.
        CancelScheduled(action);
        Schedule(action, seconds);
    }

    void HideChat() => humanChatObject.SetActive(false);

    void HideLevelRequire() => levelRequireText.Obj.SetActive(false);

    void EndMissionPulse() => uIScaler.Enabled = false;
}
