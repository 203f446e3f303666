namespace Knockabout.Game;

/// <summary>A skill unit that drags loose things about, and at its end destroys the items that it first found.</summary>
public abstract class Vortex : SkillUnit
{
    /// <summary>Where a caught bot hangs its model.</summary>
    public SceneObject parentChar = null!;

    internal ExplosionForce explosionForce = null!;
    internal LayerMask layerMask;

    /// <summary>The scanned layers whose bodies it may set loose. Characters steer their own.</summary>
    internal LayerMask looseLayers = LayerMask.All;

    protected bool firstTimeAddObject = true;

    readonly List<Item> disableItem = [];
    readonly List<Collider> inReach = [];

    public abstract void OnInit();

    public abstract void DisableObject();

    protected void Begin(float radius, float seconds)
    {
        explosionForce.SetRadius(radius);
        firstTimeAddObject = true;
        LiveFor(seconds, DisableObject);
    }

    protected List<Collider> Scan(float radius)
    {
        Casts.Overlap(TF.Position, radius, inReach, layerMask);
        return inReach;
    }

    protected RigidBody? BodyOf(Collider collider) =>
        looseLayers.Contains(collider.Obj.Layer) ? Cache.GetRigidbodyFromCollider(collider) : null;

    protected static bool IsBeyondPlayer(Item? item) => item?.level > UserData.Ins.level;

    protected static void SetLoose(RigidBody body) => (body.UseGravity, body.IsKinematic) = (true, false);

    protected void Collect(Item? item)
    {
        if (firstTimeAddObject && item is not null && !disableItem.Contains(item))
            disableItem.Add(item);
    }

    protected void DestroyCollected()
    {
        foreach (var item in disableItem)
            if (!item.IsAlive())
                continue;
            else if (IsBeyondPlayer(item))
                item.ShowLevelRequired();
            else
                item.OnDie(false);
        disableItem.Clear();
    }
}
