namespace Knockabout.Game;

public class GamePlayUI : UICanvas
{
    public void UpdateExpInterface(int xp, int needed, int level) { }

    public void ApplyEffectMoney(int amount) => MoneySystem.Instant.AddMoney(amount);

    public void ActiveWarning(bool active, BossType type) { }
}
