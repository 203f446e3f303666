/*
 * Holds an item's state and takes it from set-up to reset. InitializeItem prepares the collider
 * and pieces, reads health and experience for the level and tier, and settles whether the item
 * bursts or breaks by effect. Damage then goes through currentHealth, whose setter informs the
 * listeners, and isDead marks the end of a life. OnResetAllItems leads to ResetItem, which gives
 * dead items back their health, scale and unbroken model.
 */
namespace Knockabout.Game;

/// <summary>Something that the cat can break for experience and fish.</summary>
public partial class Item : Component, IHit
{
    /// <summary>The current health, the full health and the health just lost.</summary>
    public readonly Signal<float, float, float> OnCurrentHealthChange = new();
    public readonly Signal<Item> OnItemDie = new();
    public readonly Signal<SceneObject> OnDropItem = new();
    public readonly Signal<Item> OnItemDisable = new();

    /// <summary>A blow landed, whether or not it did damage.</summary>
    public readonly Signal OnStruck = new();

    public ELocationType locationType;
    public ZoneArea zoneArea;
    public int level = 1;
    public float Health;
    public ItemTier itemTier;
    internal float _fCurrentHealthValue;
    internal int exp;
    internal DestructionType destructionType;
    internal Template? vfxTemplate;
    internal SoundItem soundItem;
    internal SceneObject? vfx_special;
    internal Item?[] relatedItems = [];
    internal DropItem[] arrDropItems = [];
    internal ExplosionForce? explosionForce;
    internal BoxCollider? objectCollider;
    internal LevelTextRequired? levelTextRequired;
    internal Outline? _outline;
    internal Vector3 vShake = new(0.05f, 0.05f, 0);
    internal float fDur = 0.2f;
    internal int iVibrato = 25;
    internal bool isShakeOnDie;
    internal bool canDestroy;
    internal bool forceDestroy;
    internal bool isNeedDisableBreak;
    internal BossType _itemBossType;
    bool isDead;
    Vector3 vDefaultScale = Vector3.One;

    public int Exp => exp;
    public bool IsDead => isDead;
    public Outline? outline => _outline;

    public float currentHealth
    {
        get => _fCurrentHealthValue;
        set
        {
            // Taken before the new value is stored. Going from 10 to 6 reports 4, and a refill
            // from -2 to 10 reports -12.
            float lost = _fCurrentHealthValue - value;
            _fCurrentHealthValue = value;
            OnCurrentHealthChange.Raise(value, Health, lost);
        }
    }

    protected override void OnCreated()
    {
        // Taken at creation, so that StopShaking and ResetItem have an undistorted scale to return
        // to.
        vDefaultScale = Obj.LocalScale;
        GM.Instant.action.OnResetAllItems.Add(ResetItem);
    }

    protected override void OnDeactivated() => OnItemDisable.Raise(this);

    /// <summary>
    /// The null check covers a teardown in which no GM is left.
    /// </summary>
    protected override void OnDestroyed() => GM.Existing?.action.OnResetAllItems.Remove(ResetItem);

    public bool IsVFX() => destructionType == DestructionType.VFX;

    public void SetExp(int value) => exp = value;

    public void SetData(float health, int experience, BossType bossType)
    {
        (Health, exp, _itemBossType) = (health, experience, bossType);
        currentHealth = health;
    }

    public void InitializeItem(ItemSO data, BossType bossType, bool isExp)
    {
        Obj.Layer = Layers.Named("Item");
        PrepareCollider();
        explosionForce = Obj.GetOrAdd<ExplosionForce>();
        explosionForce.AddRigidbodiesToChildren(isNeedDisableBreak);

        // Without a matching row the warning is all that happens, and health and experience keep
        // the values they had.
        if (data.GetConfig(level, itemTier) is { } row)
            SetData(row.Health, isExp ? row.Exp : 0, bossType);
        else
            Log.Warning($"No matching configuration found for level: {level} and itemTier: {itemTier}");

        // A single body has no fragments to throw, so the item breaks by effect. Pieces that are
        // made on demand count 0 here and leave the type as it is.
        if (explosionForce.rigidbodies.Count == 1)
            destructionType = DestructionType.VFX;
        // Comes after the type is settled, since the line above may have just turned the item into
        // one that needs the template.
        if (IsVFX() || canDestroy)
            vfxTemplate = data.vfx_Break;
    }

    public void ResetItem()
    {
        // Living items are left as they are, even damaged ones.
        if (!isDead)
            return;
        _elementStatsUI = null;
        isDead = false;
        currentHealth = Health;
        objectCollider?.Enabled = true;
        // Undoes the flattening from Break and any shrinking that clean-up had begun.
        Obj.LocalScale = vDefaultScale;
        explosionForce?.ResetBreakObj();
    }

    protected void PrepareCollider()
    {
        objectCollider = Obj.Get<BoxCollider>();
        objectCollider?.IsTrigger = true;
    }
}

/// <summary>An item with one model for before it breaks and another for after.</summary>
public sealed class ItemOptimize : Item
{
    internal SceneObject? itemBefore;
    internal SceneObject? itemAfter;

    /// <summary>
    /// Needs at least two children, the intact model first and the broken one second. Get, unlike
    /// GetOrAdd, may leave explosionForce null, which the code that breaks and resets items allows
    /// for.
    /// </summary>
    public void SetupItem()
    {
        PrepareCollider();
        explosionForce = Obj.Get<ExplosionForce>();
        (itemBefore, itemAfter) = (Obj.Children[0], Obj.Children[1]);
        itemBefore.SetActive(true);
        itemAfter.SetActive(false);
    }
}
