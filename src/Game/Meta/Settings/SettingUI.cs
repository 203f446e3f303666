/*
 * Puts the player's stored sound, music, sensitivity and vibration values on screen and passes
 * changes on to the systems that use them. Open moves the game into its Setting state and fills
 * the controls from UserData; CloseDirectly moves it back to GamePlay. In between, a handler
 * writes the new value to UserData and tells the sound manager, camera or vibration controller.
 * There are two ways out: exit shows an ad and closes, while home closes and then asks whether to
 * leave.
 */
namespace Knockabout.Game;

/// <summary>The settings screen. Each change takes effect and is stored at once.</summary>
public sealed class SettingUI : UICanvas
{
    const float Percent = 100;

    internal UiSlider soundBar = null!;
    internal UiSlider musicBar = null!;
    internal UiSlider sensitivityBar = null!;
    internal ButtonBase vibrationBtn = null!;
    internal SceneObject vibrationOn = null!;
    internal SceneObject vibrationOff = null!;
    internal ButtonBase exitBtn = null!;
    internal UiButton homeBtn = null!;

    /// <summary>
    /// Working copy of User.vibrate, reloaded by Open and written back by UpdateVibrationUI.
    /// </summary>
    bool isVibrationOn;

    static UserData User => UserData.Ins;

    protected override void OnCreated()
    {
        musicBar.Changed.Add(OnMusicBtn);
        soundBar.Changed.Add(OnSoundBtn);
        sensitivityBar.Changed.Add(OnSensitivityBtn);
        vibrationBtn.AddListener(OnVibrationBtn);
        exitBtn.AddListener(OnExitBtnAsync);
        homeBtn.Clicked.Add(OnHomeBtn);
    }

    public override void Open()
    {
        base.Open();
        GameManager.Instant.ChangeState(GameState.Setting);
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.USER_SETTING);
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        musicBar.SetQuietly(User.musicValue);
        soundBar.SetQuietly(User.soundValue);
        // Stored as a whole number of percent but shown as a fraction: 45 puts the bar at 0.45.
        sensitivityBar.SetQuietly(User.sensitivityValue / Percent);
        isVibrationOn = User.vibrate;
        // Opening also runs the store step with the value just read, which leaves the setting
        // unchanged.
        UpdateAllUI();
    }

    public override void CloseDirectly()
    {
        GameManager.Instant.ChangeState(GameState.GamePlay);
        base.CloseDirectly();
    }

    public void OnMusicBtn(float value)
    {
        User.SetFloatData(UserData.Key_MusicValue, ref User.musicValue, value);
        GameSFXManager.UpdateMusicValue(value);
    }

    public void OnSoundBtn(float value)
    {
        User.SetFloatData(UserData.Key_SoundValue, ref User.soundValue, value);
        GameSFXManager.UpdateSoundValue(value);
    }

    public void OnSensitivityBtn(float value)
    {
        // The cast drops the fraction, so a bar at 0.456 stores 45.
        User.SetIntData(UserData.Key_Sensitivity, ref User.sensitivityValue, (int)(value * Percent));
        // UpdateSensitivity is given no value, so the new one must be stored before this call.
        CameraSingleton.Instant.UpdateSensitivity();
    }

    public void OnVibrationBtn()
    {
        isVibrationOn = !isVibrationOn;
        UpdateVibrationUI();
    }

    public void UpdateVibrationUI()
    {
        vibrationOn.SetActive(isVibrationOn);
        vibrationOff.SetActive(!isVibrationOn);
        VibrationController.SetVibrationEnabled(isVibrationOn);
        User.SetBoolData(UserData.Key_Vibrate, ref User.vibrate, isVibrationOn);
    }

    public void UpdateAllUI() => UpdateVibrationUI();

    public void OnHomeBtn()
    {
        // A second tap during the closing delay would start another question.
        if (IsClosing)
            return;
        Close(CloseDelay);
        Tween.Delay(CloseDelay, AskToGoHome);
    }

    public void OnExitBtnAsync()
    {
        if (IsClosing)
            return;
        AdsManager.Instant.ShowInterAds(true);
        SavePlayerPreferences();
        Close(CloseDelay);
    }

    public void SavePlayerPreferences() => Prefs.Save();

    // This delay is in real time and the close in game time. A close that came second would resume play behind the question.
    void AskToGoHome()
    {
        UIManager.Instant.CloseUI_Directly<SettingUI>();
        // The mode screen would leave a fight running with nobody in it.
        var leaving = BossFight.IsPlaying ? StateMode.BananaIsland : StateMode.StoryMode;
        UIManager.Instant.OpenUI_Immediately<AskForGoBackToMenuPopup>().Init(leaving);
    }
}
