namespace Knockabout.Game;

/// <summary>The run's one instance of a service: the rule that all singleton bases share.</summary>
internal sealed class SingletonSlot<T>
    where T : Component, new()
{
    T? instance;

    static SingletonSlot<T> Slot => Run.Get<SingletonSlot<T>>();

    public static T? Existing => Slot.instance.OrNull();

    public static T FindOrCreate(string logTag)
    {
        if (Existing is { } known)
            return known;

        Log.Warning($"{logTag}==> Singleton doesnt exist!!! <==");
        if (SceneLoader.FindComponent<T>() is { } found)
            return Slot.instance = found;

        var made = SceneObject.Create("Singleton_" + typeof(T).FullName).Add<T>();
        Log.Warning($"{logTag}==> Auto create {typeof(T).Name} !!! <==");
        return Slot.instance = made;
    }

    /// <summary>Gives the slot to a waking object, or destroys the object when another holds it.</summary>
    public static void Claim(SceneObject obj)
    {
        if (Existing is { } holder && holder.Obj != obj)
            obj.Destroy();
        else
            Slot.instance = obj.Get<T>();
    }
}
