namespace Knockabout.Game;

/// <summary>Hides a walker while the player is far away, but never in the middle of a reaction.</summary>
public class Component_ActiveDeactiveBot : ExtendBehaviour
{
    internal DisableObjectInZoneByDistance? _zone;
    internal BehaviorBase[] _arrBehavioursDisturp = [];
    internal Behavior_Patroll_FixedPoint _behaviorPatrol = null!;

    public void OnActiveStatusChanged(bool isActive)
    {
        if (isActive || !Array.Exists(_arrBehavioursDisturp, static node => node.bRunning))
            Obj.SetActive(isActive);
    }

    public void OnBotCloseToDestination()
    {
        if (_zone is { bActiveStatus: false })
            Obj.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _zone?.OnActiveStatusChanged.Add(OnActiveStatusChanged);
        _behaviorPatrol.OnBotCloseToDestination.Add(OnBotCloseToDestination);
    }
}
