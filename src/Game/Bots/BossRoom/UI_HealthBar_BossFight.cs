namespace Knockabout.Game;

/// <summary>The boss's and the player's health, and the way out of the fight.</summary>
public sealed class UI_HealthBar_BossFight : Component
{
    internal UiSlider _sliderHpBar_Boss = null!,
        _sliderHpBar_Player = null!;
    internal ButtonBase _bExit = null!;

    Bot_Sample? _bossCurrent;

    public void RegisterBoss(Bot_Sample boss)
    {
        _bossCurrent?.killableObj.OnCurrentHealthChange.Remove(OnBossHealthChange);
        (_bossCurrent = boss).killableObj.OnCurrentHealthChange.Add(OnBossHealthChange);
        ShowBossHealth(boss.killableObj.iHPMax, boss.killableObj.iHPMax);
    }

    public void ShowBossHealth(float current, float max) =>
        (_sliderHpBar_Boss.Max, _sliderHpBar_Boss.Value) = (max, current);

    public void OnExit() =>
        UIManager.Instant.OpenUI_Immediately<AskForGoBackToMenuPopup>().Init(StateMode.BananaIsland);

    protected override void OnStarted()
    {
        var player = LevelManager.Instant.player;
        (_sliderHpBar_Player.Max, _sliderHpBar_Player.Value) = (player.fMaxHealth, player.fCurrentHealth);
        player.OnHpCurrentChangeFromTo.Add((_, health) => _sliderHpBar_Player.Value = health);
        _bExit.onClick.Add(OnExit);
    }

    void OnBossHealthChange(float current, float max, float lost) => ShowBossHealth(current, max);
}
