namespace Knockabout.Game;

/// <summary>The base of everything that <see cref="SimplePool"/> hands out.</summary>
public class GameUnit : ExtendBehaviour
{
    public PoolType poolType;

    /// <summary>Runs once, at the next despawn.</summary>
    public Action? OnDespawnAction;

    public SceneObject TF => Obj;

    public virtual void OnDespawn()
    {
        if (!Obj.IsSelfActive)
            return;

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
