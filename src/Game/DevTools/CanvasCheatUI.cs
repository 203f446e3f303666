/*
 * Gives developers shortcuts into the running game: a cheat panel, a separate boss room button and
 * a console option that turns the banner off. CanvasCheatUI adds its listeners once, in OnCreated,
 * and its handlers act straight on the shared managers. The level and coin fields take effect as
 * their text changes, while the three coordinates wait for the teleport button.
 */
using System.Globalization;

namespace Knockabout.Game;

/// <summary>The cheat panel. It switches itself off in any build but a development build.</summary>
public sealed class CanvasCheatUI : Component
{
    const int BossLevel = 15;

    internal UiButton _btnActiveCheatUI = null!;
    internal SceneObject _objGroupCheatUI = null!,
        _objCheatPopup = null!;
    internal UiButton _btnOpenCheatPopup = null!,
        _btnCloseCheatPopup = null!,
        _btnLevelUpCat = null!,
        _btnHalloween = null!,
        _btnRevive = null!;
    internal UiTextField _inputField = null!,
        _inputFieldX = null!,
        _inputFieldY = null!,
        _inputFieldZ = null!,
        _inputFieldCoin = null!;
    internal UiButton _btnTele = null!,
        _btnEnterBossRoom = null!;
    internal SceneObject _objPlayerPosBoss = null!;

    protected override void OnCreated()
    {
        _objCheatPopup.SetActive(false);
        // Does not end the method: the listeners are still added, so a panel that is switched on
        // later works.
        if (!App.IsDevelopmentBuild)
            Obj.SetActive(false);
        _btnOpenCheatPopup.Clicked.Add(OnClickBtnOpenCheatPopup);
        _btnCloseCheatPopup.Clicked.Add(OnClickBtnCloseCheatPopup);
        _btnLevelUpCat.Clicked.Add(OnClickBtnLevelUpCat);
        _inputField.Changed.Add(OnInputFieldValueChanged);
        _inputFieldCoin.Changed.Add(OnInputFieldCoinValueChanged);
        _btnHalloween.Clicked.Add(OnClickHalloween);
        _btnRevive.Clicked.Add(OnClickRevive);
        _btnTele.Clicked.Add(OnClickTele);
        _btnEnterBossRoom.Clicked.Add(OnClickEnterBossRoom);
        _btnActiveCheatUI.Clicked.Add(OnclickActiveCheatUI);
    }

    void OnClickBtnOpenCheatPopup() => _objCheatPopup.SetActive(true);

    void OnClickBtnCloseCheatPopup() => _objCheatPopup.SetActive(false);

    void OnclickActiveCheatUI() => _objGroupCheatUI.SetActive(!_objGroupCheatUI.IsSelfActive);

    static void OnClickBtnLevelUpCat() => ExperienceManager.Instant.ForceLevelUp();

    static void OnInputFieldValueChanged(string text)
    {
        // An emptied field, text that is not a whole number or a level below 1 is ignored.
        if (int.TryParse(text, out int level) && level >= 1)
            ExperienceManager.Instant.CheatLevelTo(level);
    }

    static void OnInputFieldCoinValueChanged(string text)
    {
        // The clamp keeps a balance from falling below 0 or passing int.MaxValue: with 100 coins,
        // typing -500 takes only 100 away. A negative balance is counted as 0, since int.MaxValue
        // - money would overflow with it.
        int money = Math.Max(0, UserData.Ins.money);
        if (int.TryParse(text, out int amount))
            MoneySystem.Instant.AddMoney(Math.Clamp(amount, -money, int.MaxValue - money));
    }

    static void OnClickHalloween() { }

    static void OnClickRevive()
    {
        LevelManager.Instant.TeleToCurrentCP(true);
        UIManager.Instant.GetUI<GamePlayUI>().ActiveTopPanel();
    }

    void OnClickTele()
    {
        // One coordinate that does not parse cancels the whole move, so the cat never goes to a
        // half-read place.
        if (
            Coordinate(_inputFieldX, out float x)
            && Coordinate(_inputFieldY, out float y)
            && Coordinate(_inputFieldZ, out float z)
        )
            LevelManager.Instant.Tele(x, y, z);
    }

    // Places are given to the centimetre, with a point whatever the machine's language.
    static bool Coordinate(UiTextField field, out float value) =>
        float.TryParse(field.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    void OnClickEnterBossRoom()
    {
        ExperienceManager.Instant.CheatLevelTo(BossLevel);
        GM.Instant.boss.EnterBossRoom();
        // As the island's gate would: in the island's mode a gun pickup readies the fight and no chest falls.
        GameManager.Instant.CurrentState = StateMode.BananaIsland;
        // The checkpoint and the teleport use the same object, so a return to the checkpoint leads
        // to the spot where the cheat put the cat.
        CheckPointManager.Instant.SetCurrentCheckPoint(_objPlayerPosBoss, false);
        var start = _objPlayerPosBoss.Position;
        LevelManager.Instant.Tele(start.X, start.Y, start.Z);
    }
}

/// <summary>A cheat button that prepares the boss room and does nothing else.</summary>
public sealed class UI_Cheat_Ele_EnterBossRoom : Component
{
    public void OnClickBtn() => GM.Instant.boss.EnterBossRoom();

    protected override void OnStarted() => Obj.Require<UiButton>().Clicked.Add(OnClickBtn);
}

/// <summary>The game's own options for a developer's console.</summary>
public static class DebugOptions
{
    public static void TurnOffBanner()
    {
        // Both steps are needed: the flag alone would leave a banner that is already up, and the
        // hide alone would leave the flow's setting on.
        GM.Instant.flow.bShowBanner = false;
        AdBridge.Instant.HideAd(AD_TYPE.Banner, 0);
    }
}
