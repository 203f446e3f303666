namespace Knockabout.Game;

/// <summary>The broken ship in the square. Fed enough fish it flies, and the whole town is put back together.</summary>
public sealed partial class SpaceShip : Component
{
    const string DepartureShownKey = "firstEndCore";

    internal int iCoinTarget = 100;
    internal SceneObject objSpaceShip = null!;
    internal SceneObject objCoinBar = null!;
    internal SceneObject objDebris = null!;
    internal SceneObject objVfxAura = null!;
    internal Text3D tCoinTarget = null!;
    internal Template<CutScene> cutSceneEndGame = null!;
    internal Template<CutScene> cutSceneUFO = null!;
    internal Player _player = null!;

    bool isRepaired;

    public int currentCoin { get; private set; }
    public Player player => _player;
    public int playerTotalCoin => UserData.Ins.money;

    public void AddMoneyUnlockShip(int amount) =>
        UserData.Ins.SetIntData(
            UserData.Key_MoneyUnlockShip,
            ref UserData.Ins.moneyUnlockShip,
            int.CreateSaturating((long)UserData.Ins.moneyUnlockShip + amount)
        );

    public void OnNotEnoughMoney() => Log.Info("NOt Enough Money");

    public void OnEnoughMoney()
    {
        if (isRepaired)
            return;
        isRepaired = true;
        OnPlayerLeft();
        player.Obj.SetActive(false);
        ActiveSpaceShip(false);
        ShowDeposit(0);
        FireBaseBridge.Instant.LogEventWithOneParam("user_complete_spaceship");
        CutSceneStage.Play(cutSceneEndGame, null, OnLiftOffShown);
    }

    public void ActiveSpaceShip(bool isShown)
    {
        foreach (var part in (SceneObject[])[objSpaceShip, objVfxAura, objDebris, tCoinTarget.Obj, objCoinBar])
            part.SetActive(isShown);
    }

    public void ResetCity()
    {
        Log.Info("Reset Item in City");
        LevelManager.Instant.TurnOnBaseScreenFrom(RebuildTown, null);
    }

    protected override void OnStarted()
    {
        ShowDeposit(currentCoin = UserData.Ins.moneyUnlockShip);
        collider.OnActionTriggerEnter.Add(OnEntered);
        collider.OnActionTriggerExit.Add(OnExited);
        // A cat that is carried off to a check-point leaves without the trigger noticing.
        GM.Instant.action.OnReviveDone.Add(OnPlayerLeft);
    }

    void OnLiftOffShown()
    {
        if (Prefs.Has(DepartureShownKey))
        {
            ResetCity();
            return;
        }
        Prefs.SetInt(DepartureShownKey, 1);
        UIManager.Instant.CloseUI_Directly<GamePlayUI>();
        CutSceneStage.Play(cutSceneUFO, null, ResetCity);
    }

    void RebuildTown()
    {
        GM.Instant.action.OnResetAllItems.Raise();
        ActiveSpaceShip(true);
        (currentCoin, isRepaired) = (0, false);
        AddMoneyUnlockShip(-iCoinTarget);
    }

    void ShowDeposit(int deposit) => tCoinTarget.Text = $"{deposit}/{iCoinTarget}";
}
