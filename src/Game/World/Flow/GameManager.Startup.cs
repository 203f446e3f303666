/*
 * Starts the game in two phases. OnCreated sets up the device, loads the data, starts the music
 * and enters GamePlay; OnStarted then opens the mode selection and arranges the startup advert. A
 * test run leaves both phases early, and a creative build is stocked with money and skills instead
 * of loading badges and skills.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class GameManager
{
    const int CreativeMoney = 9999;
    const int FrameRate = 60;
    const int StartupInterstitialDelayMs = 2000;

    protected override void OnCreated()
    {
        base.OnCreated();
        // A duplicate has to stop here, or it would load the data and open the gameplay screen a
        // second time.
        if (!IsTheInstance)
            return;
        if (isCreativeBuild)
            StockCreativeBuild();
        App.TargetFrameRate = FrameRate;
        App.NeverSleep = true;
        if (isTest)
            return;

        if (!isCreativeBuild)
        {
            badgeData.LoadAllBadges();
            skillData.LoadAllSkills();
        }
        UserData.Ins.OnInitData();
        GameSFXManager.PlayMusicByType(MusicType.BG);
        ChangeState(GameState.GamePlay);
        Obj.KeepAcrossScenes();
        UIManager.Instant.OpenUI_Immediately<GamePlayUI>();
    }

    protected override void OnStarted()
    {
        if (isTest)
            return;
        StartRoutine(IEStart());
        CheckToShowInterstitial();
    }

    void StockCreativeBuild()
    {
        var user = UserData.Ins;
        user.SetBoolData(UserData.Key_Creative, ref user.isCreative, true);
        user.SetIntData(UserData.Key_Money, ref user.money, CreativeMoney);
        skillData.HackFullSkill();
    }

    IEnumerator IEStart()
    {
        // Old and new level are equal, so listeners learn the current level without one being
        // gained.
        BaseScreenLoading.OnLoadingComplete += () =>
            GM.Instant.action.OnCatLevelChange.Raise(UserData.Ins.level, UserData.Ins.level);
        yield return Wait.EndOfFrame;
        UIManager.Instant.OpenUI_Immediately<SelectModePopup>();
        GM.Instant.action.OnObjStarted.Raise(Obj);
    }

    void CheckToShowInterstitial()
    {
        AdBridge.Instant.HideAd(AD_TYPE.MRecs, 0);
        // There is no loading screen when the game is started in this scene.
        LoadingManager.Existing?.SetBgActive(false, () => ShowStartupInterstitial().Forget());
    }

    async Task ShowStartupInterstitial()
    {
        if (DeviceTier.IsLowOnMemory)
            return;
        // The two seconds count from the moment the loading background is gone.
        await Until(() => !LoadingManager.Instant.IsBgActive);
        await Delay(StartupInterstitialDelayMs);
        int launches = Prefs.GetInt(Constants.SecondOpenKey, 0);
        Log.Info($"Check {Constants.SecondOpenKey}: {launches}");
        // A stored count of 0 or 1 ends here; from 2 on, the remote flag decides.
        if (launches <= 1 || !FirebaseKeys.is_show_inter_from_session_2.BooleanValue)
            return;
        Log.Info("Show inter ads from session 2");
        AdsManager.Instant.ShowInterAds(true);
    }
}
