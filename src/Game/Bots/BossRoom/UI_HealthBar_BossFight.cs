namespace Knockabout.Game;

/// <summary>The boss's and the player's health, and the way out of the fight.</summary>
public sealed class UI_HealthBar_BossFight : Component
{
    /// <summary>A hit of a few points barely moves a long bar, so each change gives the bar a jolt that anyone sees.</summary>
    static readonly Vector3 Jolt = new(.08f, .22f, 0);
    const float JoltSeconds = .3f;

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

    public void ShowBossHealth(float current, float max) => Show(_sliderHpBar_Boss, current, max);

    public void OnExit() =>
        UIManager.Instant.OpenUI_Immediately<AskForGoBackToMenuPopup>().Init(StateMode.BananaIsland);

    protected override void OnStarted()
    {
        var player = LevelManager.Instant.player;
        (_sliderHpBar_Player.Max, _sliderHpBar_Player.Value) = (player.fMaxHealth, player.fCurrentHealth);
        player.OnHpCurrentChangeFromTo.Add((_, health) => Show(_sliderHpBar_Player, health, player.fMaxHealth));
        _bExit.onClick.Add(OnExit);
    }

    void OnBossHealthChange(float current, float max, float lost) => ShowBossHealth(current, max);

    static void Show(UiSlider bar, float current, float max)
    {
        bool changes = bar.Value != current && bar.Max == max;
        (bar.Max, bar.Value) = (max, current);
        if (!changes || !bar.Obj.IsActive)
            return;
        bar.Obj.KillTweens(complete: true);
        bar.Obj.TweenPunchScale(Jolt, JoltSeconds, vibrato: 4);
    }
}
