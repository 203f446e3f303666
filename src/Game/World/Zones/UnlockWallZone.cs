namespace Knockabout.Game;

/// <summary>The sign on a wall that names the level which opens it.</summary>
public sealed class UnlockWallZone : Component
{
    internal int level;
    internal Text3D? levelText;
    internal Item[] items = [];

    protected override void OnStarted() => levelText?.Text = Localized.Format("UNLOCK LEVEL {0}", level);

    /// <summary>An authoring tool: leaves the items below that have a whole model showing only that.</summary>
    public void TurnOffItemBreak()
    {
        items = [.. Obj.GetAllInChildren<Item>()];
        foreach (var item in items.Where(item => item.isNeedDisableBreak))
            item.Obj.GetOrAdd<ExplosionForce>().AddRigidbodiesToChildren(true);
    }

    /// <summary>An authoring tool: marks the items of one level with a capsule.</summary>
    public void HighLightItemByLevel(int itemLevel, bool enable)
    {
        foreach (var item in items.Where(item => item.level == itemLevel))
        {
            if (enable)
            {
                item.Obj.GetOrAdd<CapsuleCollider>();
                item.itemTier = ItemTier.Type_3;
            }
            else
                item.Obj.Get<CapsuleCollider>()?.Destroy();
            Log.Info(item.itemTier.ToString());
        }
    }
}

/// <summary>Takes its object away once the player has reached a level, by whatever means.</summary>
public sealed class LevelLock : Component
{
    internal int level;

    protected override void OnFrame()
    {
        if (UserData.Ins.level >= level)
            Obj.SetActive(false);
    }
}
