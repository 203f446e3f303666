namespace Knockabout.Game;

/// <summary>Hides its object while a cut-scene runs.</summary>
public sealed class Component_DeactiveOnCutscene : Component
{
    protected override void OnStarted() => GM.Instant.action.OnCutsceneActive.Add(isActive => Obj.SetActive(!isActive));
}
