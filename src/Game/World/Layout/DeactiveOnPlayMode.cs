namespace Knockabout.Game;

/// <summary>Hides its object on waking.</summary>
public sealed class DeactiveOnPlayMode : Component
{
    protected override void OnCreated() => Obj.SetActive(false);
}
