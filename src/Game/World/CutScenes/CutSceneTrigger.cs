namespace Knockabout.Game;

/// <summary>Starts a zone's introduction of its hunter, or the cut-scene of a broken item.</summary>
public sealed class CutSceneTrigger : PlayerVolume
{
    internal ControlBotByZone? controlBotByZone;

    public void OnInitCutSceneByBrokenItem() => CutSceneSPManager.Instant.InitCutScene();

    protected override void OnPlayerEntered() => controlBotByZone?.InitCutScene();
}
