namespace Knockabout.Content;

/// <summary>A zone's big scenery, in groups that come and go with its version.</summary>
public sealed class Landmarks
{
    readonly TriggerZoneState state;

    public Landmarks(SceneObject root)
    {
        Standing = new(root.Child(nameof(Standing)));
        Working = new(root.Child(nameof(Working)));
        Fallen = new(root.Child(nameof(Fallen))) { Version = ZoneType.ZoneDestroyed };
        state = root.Add(
            new TriggerZoneState
            {
                zoneNoItems = [Standing.Root],
                zoneItems = [Standing.Root, Working.Root],
                zoneDestroy = [Fallen.Root],
            }
        );
        state.OpenZoneNoItem();
    }

    /// <summary>There until the ruin.</summary>
    public Site Standing { get; }

    /// <summary>There from the opening until the ruin: steam, smoke and lights.</summary>
    public Site Working { get; }

    /// <summary>There in the ruin only.</summary>
    public Site Fallen { get; }

    /// <summary>A component for the root of a version, which shows that version's groups as it wakes.</summary>
    public Component SwitchTo(ZoneType version) =>
        new Switch(
            version switch
            {
                ZoneType.ZoneNoItem => state.OpenZoneNoItem,
                ZoneType.ZoneFullItem => state.OpenZoneItem,
                _ => state.OpenZoneDestroy,
            }
        );

    sealed class Switch(Action open) : Component
    {
        protected override void OnCreated() => open();
    }
}
