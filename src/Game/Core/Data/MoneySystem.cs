namespace Knockabout.Game;

/// <summary>Adds and spends the player's fish.</summary>
public sealed class MoneySystem : CatUtilities.Singleton<MoneySystem>
{
    const int UnlimitedAmount = 99999;

    internal bool isHackUnlimited;
    internal GameEvent? OnMoneyChange;

    protected override void OnCreated()
    {
        base.OnCreated();
        Obj.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (isHackUnlimited && UserData.Ins.money < UnlimitedAmount)
            UserData.Ins.money = UnlimitedAmount;
    }

    public int GetCurrentMoneyAmount() => UserData.Ins.money;

    /// <summary>A negative amount spends; the caller checks the balance. The new amount is always stored at once.</summary>
    public void AddMoney(int amount, bool forceSaveInstantly = false)
    {
        var user = UserData.Ins;
        user.SetIntData(UserData.Key_Money, ref user.money, int.CreateSaturating((long)user.money + amount));
        OnMoneyChange?.Raise();
        if (!SpaceShip.StartTutCoreLoop && FirebaseKeys.money_target_show_popupcore.DoubleValue <= user.money)
            SpaceShip.StartTutCoreLoop = true;
    }
}
