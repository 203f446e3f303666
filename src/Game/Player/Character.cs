namespace Knockabout.Game;

/// <summary>A body that walks the world: its model, its melee area, its form, its weapon and its health.</summary>
public class Character : GameUnit
{
    public readonly Signal<bool> OnTwoFootValueChange = new();
    public readonly Signal<float, float> OnHpCurrentChangeFromTo = new();
    public readonly Signal OnCharacterChangeClothes = new();

    public Skin? currentSkin;
    public AttackArea? attackArea;
    public float finalSpeed;
    public float fMaxHealth = 100;

    /// <summary>A blow or a cast is under way.</summary>
    public bool isAttacking;

    /// <summary>While set, health cannot go down.</summary>
    public bool bImmortal = true;

    /// <summary>Health has been below full.</summary>
    public bool bIsBleeding;

    public bool bIsStunned;

    internal SceneObject? VFX_WalkSmoke;
    internal ParticleSystem? VFX_JumpSmoke;
    internal bool _bTakeDmgRedEffect;
    internal Material? _matTakeDmg;

    protected Material? _matNormal;
    protected BodyRenderer? _skinMeshRenderer;

    public bool isTwoFoot
    {
        get;
        set
        {
            if (field != value)
                OnTwoFootValueChange.Raise(field = value);
        }
    }

    /// <summary>Listeners of a change still read the old kind here.</summary>
    public EWeaponType eCurrentWeaponType
    {
        get;
        set
        {
            if (field == value)
                return;
            GM.Instant.action.OnCharacterWeaponTypeChangeFromTo.Raise(this, field, value);
            field = value;
        }
    }

    /// <summary>Not clamped: it may fall below zero, and healing may lift it above full.</summary>
    public float fCurrentHealth
    {
        get;
        set
        {
            if (value < field && bImmortal)
                return;
            bIsBleeding |= value < fMaxHealth;
            OnHpCurrentChangeFromTo.Raise(field, value);
            field = value;
        }
    }

    public virtual void OnInit() { }

    public virtual void ChangeClothes() { }

    public virtual void ChangeSkin(CatSkinType skin) => Wear(skin, UserData.Ins.isTwoFoot);

    public virtual void ChangeAnim(string animName, Player? player = null) => currentSkin?.ChangeAnim(animName, player);

    public void ChangeHat(HatType hat) => currentSkin?.ChangeHat(hat);

    /// <summary>Takes a form and saves it.</summary>
    public void HandleFootState(bool twoFoot)
    {
        isTwoFoot = twoFoot;
        UserData.Ins.SetBoolData(UserData.Key_Two_Foot, ref UserData.Ins.isTwoFoot, twoFoot);
    }

    protected void Wear(CatSkinType skin, bool onTwoFeet)
    {
        currentSkin.OrNull()?.OnDespawn();
        currentSkin = SimplePool.Spawn<Skin>(skin.Pool(), TF);
        currentSkin.OnInit(onTwoFeet, false);
    }
}
