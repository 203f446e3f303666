namespace Knockabout.Game;

/// <summary>Something that drops on the boss room and bursts where it lands.</summary>
public sealed class FallingObj : Bullet
{
    internal float _fDmg = 1;
    internal Template _templateSFX = null!;
    internal Template _templateExplosionEffect = null!;
    internal SceneObject[] _arrRandomSkin = [];

    public SceneObject[] arrRandomSkin => _arrRandomSkin;
    public FallingObjParent parent => Obj.Parent!.Require<FallingObjParent>();

    public void SetSkin(int index)
    {
        for (int i = 0; i < _arrRandomSkin.Length; i++)
            _arrRandomSkin[i].SetActive(i == index);
    }

    /// <summary>It is part of its circle, and goes back to the pool only with that.</summary>
    public override void Recycle() => parent.Recycle();

    protected override void OnActionTriggerEnter(Collider other)
    {
        if (!BossFight.IsPlaying || !parent.IsAvailable)
            return;
        GM.Instant.pool.SpawnObject(_templateExplosionEffect, Obj.Position);
        GM.Instant.pool.SpawnObject(_templateSFX, Obj.Position);
        other.Obj.GetInParent<IHit>()?.OnHit(new(null, Obj, WeaponType.FallDmg, _fDmg));
        parent.Recycle();
    }
}

/// <summary>The warning circle on the ground, and the object that falls on it once the circle is full.</summary>
public sealed class FallingObjParent : RecycleObject
{
    internal float _fRedCirleTweenDuration;
    internal FallingObj _fallingObj = null!;
    internal SceneObject _colRedCicleWarning = null!;

    Vector3 _v3FallingObjOriginLocalPos;

    public FallingObj fallingObj => _fallingObj;

    public void Drop(int skinIndex)
    {
        _fallingObj.Obj.SetActive(false);
        _fallingObj.Obj.LocalPosition = _v3FallingObjOriginLocalPos;
        _fallingObj.SetSkin(skinIndex);
        _colRedCicleWarning.KillTweens();
        _colRedCicleWarning.LocalScale = default;
        _colRedCicleWarning.TweenScale(1, _fRedCirleTweenDuration).OnComplete(LetFall);
    }

    protected override void OnCreated()
    {
        _v3FallingObjOriginLocalPos = _fallingObj.Obj.LocalPosition;
        _colRedCicleWarning.LocalScale = default;
    }

    void LetFall()
    {
        _fallingObj.Obj.SetActive(true);
        _fallingObj.rb.Velocity = default;
    }
}
