namespace Knockabout.Game;

/// <summary>Shows and hides a group of objects together.</summary>
public class ObjectInZone : Component
{
    internal SceneObject[] objects = [];

    public virtual void DisableAllObject() => Show(false);

    public virtual void ActiveAllObject() => Show(true);

    void Show(bool isShown)
    {
        foreach (var obj in objects)
            obj.OrNull()?.SetActive(isShown);
    }
}

/// <summary>A group that hears of level-ups while it is enabled.</summary>
public class ObjectInZoneByLevel : ObjectInZone
{
    internal IntGameEvent OnLevelUp = null!;
    internal int level;

    protected override void OnActivated() => OnLevelUp.Add(OnLevelUpHandle);

    protected override void OnDeactivated() => OnLevelUp.Remove(OnLevelUpHandle);

    public virtual void OnLevelUpHandle(int newLevel) { }
}

/// <summary>A group that appears at a level and stays for good.</summary>
public sealed class ActiveObjectInZoneByLevel : ObjectInZoneByLevel
{
    public const string ACTIVE_OBJECT_IN_ZONE = "Active_Object_In_Zone";

    public readonly Signal OnObjectActive = new();

    string Key => ACTIVE_OBJECT_IN_ZONE + Obj.Name;

    protected override void OnStarted()
    {
        if (Prefs.Has(Key))
            Appear();
        else
            DisableAllObject();
    }

    public override void OnLevelUpHandle(int newLevel)
    {
        if (newLevel != level || Prefs.Has(Key))
            return;
        Appear();
        Prefs.SetInt(Key, 1);
    }

    void Appear()
    {
        ActiveAllObject();
        OnObjectActive.Raise();
    }
}
