/*
 * Turns the player's presence and a zone's state into simple effects. One component raises a
 * signal when a collider that counts as the player enters or leaves; the other puts one of three
 * object lists on view and hides the rest.
 */
namespace Knockabout.Game;

/// <summary>Announces the player's coming and going.</summary>
public sealed class TriggerZone : Component
{
    public readonly Signal onTriggerEnter = new();
    public readonly Signal onTriggerExit = new();

    protected override void OnZoneEntered(Collider other)
    {
        if (PlayerVolume.IsPlayer(other))
            onTriggerEnter.Raise();
    }

    protected override void OnZoneExited(Collider other)
    {
        if (PlayerVolume.IsPlayer(other))
            onTriggerExit.Raise();
    }
}

/// <summary>Shows one of three lists of objects, one for each version of a zone.</summary>
public sealed class TriggerZoneState : Component
{
    internal List<SceneObject> zoneNoItems = [];
    internal List<SceneObject> zoneItems = [];
    internal List<SceneObject> zoneDestroy = [];

    public void OpenZoneNoItem() => ShowOnly(zoneNoItems);

    public void OpenZoneItem() => ShowOnly(zoneItems);

    public void OpenZoneDestroy() => ShowOnly(zoneDestroy);

    void ShowOnly(List<SceneObject> shown)
    {
        // Each object is judged once per listing by whether the chosen list holds it, so one that
        // stands in two lists stays on.
        foreach (var obj in zoneNoItems.Concat(zoneItems).Concat(zoneDestroy))
            obj.OrNull()?.SetActive(shown.Contains(obj));
    }
}
