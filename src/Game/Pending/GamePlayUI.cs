/*
 * A gameplay canvas on which ApplyEffectMoney adds its amount to MoneySystem at once, while the
 * other methods have empty bodies.
 */
namespace Knockabout.Game;

public class GamePlayUI : UICanvas
{
    public void ApplyEffectBadges(Sprite icon) { }

    public void SetMissionText(string text, Sprite icon, Action? skip) { }

    public void UpdateExpInterface(int xp, int needed, int level) { }

    public void ApplyEffectMoney(int amount) => MoneySystem.Instant.AddMoney(amount);

    public void ActiveWarning(bool active, BossType type) { }
}
