namespace Knockabout.Game;

/// <summary>One pose of a cat model: its body, its animator, its hat and the points that skills and guns use.</summary>
public class PlayerState : Component
{
    public CatSkinData? catSkinData;
    public BodyRenderer catSkin = null!;
    public Anim anim = null!;
    public SceneObject throwFlamePoint = null!;
    public SceneObject lazePointRightEye = null!;
    public SceneObject lazePointLeftEye = null!;
    public SceneObject head = null!;
    public TweenAnimation? rigTargetGun;
    public SceneObject? weaponHead;
    public SceneObject? weaponHeadTarget;
    public bool isHoldingWeapon;
    public bool isCanChange = true;

    public Hat? currentHat { get; private set; }

    public virtual void OnInit() { }

    public void ChangeAnim(string animName, Player? player = null) => anim.ChangeAnim(animName, player);

    public void ChangeIntValue(string name, int value) => anim.ChangeIntVale(name, value);

    /// <summary>Asking for no hat leaves the worn one on.</summary>
    public void ChangeHat(HatType hat)
    {
        if (hat == HatType.HAT_None || !isCanChange)
            return;
        DespawnHat();
        currentHat = SimplePool.Spawn<Hat>(hat.Pool(), head);
    }

    public void DespawnHat()
    {
        if (currentHat.OrNull() is { } hat)
            SimplePool.Despawn(hat);
        // By the next call it may be on somebody else's head.
        currentHat = null;
    }

    public void ChangeCatSkin(CatSkinType skin) => catSkin.Material = catSkinData?.GetCatSkin(skin);

    public void SetPosition(Vector3 position) => Obj.LocalPosition = position;

    internal void Undress()
    {
        DespawnHat();
        anim.ResetAnim();
    }

    protected override void OnActivated()
    {
        if (anim.currentAnim != "")
            anim.TriggerAnimCurrent();
    }

    // Late, so that the gun follows this frame's animation and not the last one's.
    protected override void OnLateFrame()
    {
        if (isHoldingWeapon && weaponHead is not null && weaponHeadTarget is not null)
            (weaponHead.Position, weaponHead.Rotation) = (weaponHeadTarget.Position, weaponHeadTarget.Rotation);
    }
}
