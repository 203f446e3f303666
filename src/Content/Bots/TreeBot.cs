namespace Knockabout.Content;

/// <summary>Assembles a behaviour-tree bot: its body first, then its nodes, and last their order.</summary>
sealed class TreeBot<TBody>
    where TBody : Bot_Sample, new()
{
    const float SecondsDown = 20;

    readonly BehaviorRoot tree;

    public TreeBot(SceneObject parent, string name, Spot spot, Func<SceneObject, Figure> model, float health)
    {
        Obj = parent.Child(name, spot.Position, spot.Yaw).On(PhysicsLayers.Bot);
        var holder = Obj.Child("Model");
        Figure = model(holder);
        Collider = Obj.Add(
            new CapsuleCollider
            {
                Radius = Figure.Radius,
                Height = Figure.Height,
                Centre = V(0, Figure.Height / 2, 0),
            }
        );
        tree = Obj.Child("Tree").Add(new BehaviorRoot { _bConsoleLog = false, _objParent = Obj });
        Body = Obj.Add(
            new TBody
            {
                _bConsoleLog = false,
                objModel = holder,
                behaviorRoot = tree,
                agent = Obj.Add(new NavAgent { Radius = Figure.Radius }),
                animator = Figure.Animator,
                tfFloorPos = Obj.Child("Feet"),
                killableObj = Obj.Child("Health", V(0, Figure.Height * .75, 0)).Add(new Component_KillableObj { _bConsoleLog = false, _iHPMax = health }),
            }
        );
    }

    public SceneObject Obj { get; }
    public TBody Body { get; }
    public Figure Figure { get; }
    public Collider Collider { get; }

    /// <summary>People fall over backwards; dogs drop where they stand.</summary>
    Vector3 OverFallenHead => Figure.Height > 1 ? V(0, .85, -Figure.Height * .7) : V(0, .7, .2);

    public AnimationClip Clip(string state) => Figure.Animator.Clip(state);

    /// <summary>Gives a node or a trigger an object of its own under the tree. They start in the order added.</summary>
    public T Add<T>(T part)
        where T : ExtendBehaviour
    {
        part._bConsoleLog = false;
        return tree.Obj.Child(typeof(T).Name).Add(part);
    }

    public Behavior_Hited Flinch(Template<AudioSourceController> sound) =>
        Add(
            new Behavior_Hited
            {
                _sfx = sound,
                _sAnimClip = Clip("Hited"),
                _arrMatHited = [Material.WhiteFlash],
                _arrSkinMeshRenderer = [Figure.Body],
            }
        );

    public BehaviorBase[] SkillReactions() =>
        [
            Reaction<Behavior_Reaction_Hit_S_BlackHole>("BlackHole"),
            Reaction<Behavior_Reaction_Hit_S_Tornado>("Tornado"),
            Reaction<Behavior_Reaction_Hit_S_Grenade>("Grenade"),
            Reaction<Behavior_Reaction_Hit_S_ThrowFlame>("Flame"),
        ];

    /// <summary>Stops, turns to the cat and strikes in front of itself.</summary>
    public Behavior_Attack Strike(Template<AudioSourceController> sound) =>
        Add(
            new Behavior_Attack
            {
                _fStopThenDelayBeforeAttack = .2f,
                _fDelayOutBehavior = .9f,
                _sfx_AttackSuccess = sound,
                _contacter = BotPlaces.Volume(Obj, "Blow", V(0, .3, Figure.Radius + .4), .55f).Add<ColliderContacter3D>(),
            }
        );

    /// <summary>Runs after the cat under an alert mark, and raises the strike when close.</summary>
    public Behavior_Chase Chase(float speed, float seconds, Template<AudioSourceController> sound, Behavior_Attack strike)
    {
        var chase = Add(
            new Behavior_Chase
            {
                _fSpeedChase = speed,
                _fMaxTimeChase = seconds,
                _fDistanceCondition = Figure.Radius + .7f,
                _sfx = sound,
            }
        );
        Add(new BehaviorTrigger_ChaseCloseEnough { _behaviorChase = chase, _behaviorBase = strike });
        Add(new BehaviorTrigger_CutSceneStart { _arrBehaviorReset = [strike, chase] });
        var mark = Chasers.AlertMark(Obj, Figure);
        chase.ON_CONDITION_VALUE_CHANGE.Add((_, isWanted) => mark.SetActive(isWanted));
        return chase;
    }

    /// <summary>Seeing stars, with fish spilt, until it gets up again.</summary>
    public Behavior_FallDownStun KnockOut(DropItem loot, BehaviorBase[] silenced) =>
        Death(
            new Behavior_FallDownStun
            {
                _iDelayRespawn = (int)SecondsDown,
                _fDelayDrop = .4f,
                _arrDropItems_Die = [loot],
                _sfx = BotSounds.KnockOut,
                _vfxStun = Effects.Stun.Attach(Obj, OverFallenHead).Obj,
            },
            silenced
        );

    /// <summary>Raises a death node at no hit points; it ends the silenced nodes and keeps them from running.</summary>
    public T Death<T>(T node, BehaviorBase[] silenced)
        where T : Behavior_Die
    {
        (node.listBehaviorResetOnRun, node._arrBehaviorNotAvailableOnRun) = ([.. silenced], silenced);
        Add(new BehaviorTrigger_OnHPChange { _fRateTrigger = 0, _behaviorBase = Add(node) });
        return node;
    }

    /// <summary>Highest first; the last is what the bot does when left in peace.</summary>
    public void Prioritise(params BehaviorBase[] nodes)
    {
        tree._listBehavior = [.. nodes];
        tree.Setup();
    }

    T Reaction<T>(string state)
        where T : Behavior_Reaction_Hit_Special, new() => Add(new T { _sAnimName = state, _animClip = Clip(state) });
}
