namespace Knockabout.Game;

/// <summary>The base of everything that <see cref="SimplePool"/> hands out.</summary>
public class GameUnit : ExtendBehaviour
{
    public PoolType poolType;

    /// <summary>Runs once, at the next despawn.</summary>
    public Action? OnDespawnAction;

    public SceneObject TF => Obj;

    /// <summary>Whether this life of the unit was the player's doing, which the collections count at its despawn.</summary>
    protected virtual bool CountsForCollections => true;

    public virtual void OnDespawn()
    {
        if (!Obj.IsSelfActive)
            return;

        if (CountsForCollections)
            UpdateCollection();
        SimplePool.Despawn(this);
        // Taken first: a callback may spawn this very unit again and add callbacks for that life.
        var callbacks = OnDespawnAction;
        OnDespawnAction = null;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            if (Liveness.OwnerOf(callback) is not { IsDestroyed: true })
                Guard.Invoke(callback);
    }

    public void UpdateCollection() => Obj.Get<EventCollectionListener>()?.OnEventRaised();

    public void OnDisableVfx(Action action) => OnDespawnAction += action;
}
