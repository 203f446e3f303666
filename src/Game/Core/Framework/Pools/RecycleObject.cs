using System.Collections;

namespace Knockabout.Game;

/// <summary>The base of everything that the hub's <see cref="PoolObjects"/> hands out.</summary>
public class RecycleObject : Component
{
    /// <summary>The object was placed in a scene, so recycling only hides it.</summary>
    public bool IsNotSpawnObj;
    public bool isAutoRecyle;
    public float timeAutoRecyle;

    /// <summary>Raised at every recycle request, also a repeated one.</summary>
    public readonly Signal OnRecylable = new();

    public string OriginalName { get; private set; } = "";
    public bool IsAvailable { get; private set; }

    public void SetOriginalName(string name) => OriginalName = name;

    protected override void OnStarted() => IsAvailable = true;

    public virtual void OnSpawn()
    {
        IsAvailable = true;
        if (isAutoRecyle && Obj.IsActive)
            StartRoutine(RecycleLater());
    }

    public virtual void Recycle()
    {
        OnRecylable.Raise();
        if (IsNotSpawnObj)
            Obj.SetActive(false);
        else if (IsAvailable)
        {
            IsAvailable = false;
            GM.Instant.pool.DestroyObject(this);
        }
    }

    IEnumerator RecycleLater()
    {
        yield return WaitCoroutineUtils.Wait(timeAutoRecyle);
        Recycle();
    }
}
