/*
 * Joins the parts of a bot that its nodes work on: model, agent, animator and hit points. A hit
 * enters through OnHit, which tells the listeners of OnTakeDmg and then passes the damage to
 * killableObj. On start the bot warps its agent and subscribes ResetBot to the revive signal. Each
 * physics step then feeds the agent's speed to the animator.
 */
namespace Knockabout.Game;

/// <summary>The body of a behaviour-tree bot: what its nodes move, animate and hurt.</summary>
public partial class Bot_Sample : ExtendBehaviour, IHit
{
    public const string sAnimPara_IsWalking = "IsWalking";
    public const string sAnimPara_IsDead = "IsDead";
    public const string sAnimPara_Speed = "Speed";
    public const string sAnimPara_Hited = "Hited";

    const float CrossFadeTime = .2f;

    internal SceneObject objModel = null!;
    internal SceneObject? objDebugDestination;
    internal BehaviorRoot behaviorRoot = null!;
    internal NavAgent agent = null!;
    internal Animator animator = null!;
    internal SceneObject tfFloorPos = null!;
    internal Component_KillableObj killableObj = null!;
    internal BossType bossType;
    internal SceneObject? objCacheCurrentTarget;

    /// <summary>Raised before the damage is applied.</summary>
    public readonly Signal<OnHitInfo> OnTakeDmg = new();
    public readonly Signal OnAlert = new();
    public readonly Signal<SceneObject> OnDropItem = new();

    public void PlayAnimation(string name)
    {
        DebugLog($"PlayAnimation -> {name}");
        animator.CrossFade(name, CrossFadeTime);
    }

    public void SetBoolAnimPara(string name, bool value) => animator.SetBool(name, value);

    public virtual int GetLevelRequired() => 0;

    public virtual void OnHit(OnHitInfo info)
    {
        // Listeners hear of the hit even when killableObj is immortal and drops it, and they still
        // read the hit points from before it.
        OnTakeDmg.Raise(info);
        killableObj.TakeDmg(info);
    }

    public virtual void SetExplosionPos(Vector3 position) { }

    public virtual void ShowLevelRequired() { }

    public void DropItems(DropItem[] drops)
    {
        // The array must not be null, since its length is read first. An empty one is logged and
        // still goes on to Spill.
        if (drops.Length == 0)
            DebugLog("Bot_Walking -> DropItems -> arr Null");
        DropItem.Spill(drops, Obj.Position, Announce);

        void Announce(SceneObject pickup)
        {
            OnDropItem.Raise(pickup);
            DebugLog($"Bot_Walking -> DropItems -> spawn : {pickup.Name}");
        }
    }

    public void test() => DebugLog($"{Obj.Name} -> active : {Obj.IsActive}");

    protected override void OnCreated()
    {
        base.OnCreated();
        _v3CacheStartModelPos = objModel.LocalPosition;
        // Without a parent the marker no longer moves along with the object it was under.
        objDebugDestination?.SetParent(null);
    }

    protected override void OnStarted()
    {
        AgentWarp();
        GM.Instant.action.OnReviveDone.Add(ResetBot);
    }

    /// <summary>
    /// The length carries no direction and is never negative: a velocity of (3, 0, 4) gives 5.
    /// </summary>
    protected override void OnPhysicsStep() => animator.SetFloat(sAnimPara_Speed, agent.Velocity.Length());
}

/// <summary>A townsperson out for a walk.</summary>
public class Bot_Walking : Bot_Sample
{
    internal string _iNPC_ID = "";
}
