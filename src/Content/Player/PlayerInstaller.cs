/*
 * Puts the player into a level's scene and wires it up by hand. Install places the cat at the
 * town's start and then sets up the camera, the reload zone and the desktop controls. Cat adds the
 * Player component first, because AddPaws, AddSkills and AddCompanions all write to its fields or
 * pass it on to other components. PlayerWiring.On keeps the layer assignments inside the call
 * chains.
 */
namespace Knockabout.Content;

/// <summary>Builds the cat that the user steers. It takes its model from the pool when the level starts.</summary>
static class PlayerInstaller
{
    /// <summary>
    /// Together with a height of .5 and a centre at .25, this puts the bottom of the controller at
    /// the object's origin, so the origin is where the cat touches the ground.
    /// </summary>
    const float BodyRadius = .21f;
    const float CollectRadius = 3;

    public static void Install(BaseSceneParts scene)
    {
        scene.Player = Cat(scene.Root.Child(nameof(Player), TownMap.Start.Position, TownMap.Start.Yaw));
        scene.LevelManager.skinData = CatUnits.Materials;
        CameraRig.Install(scene.Root);
        GunSpots.ReloadZone(scene.Env, TownMap.ReloadZone.Position);
        DesktopControls.RouteThroughHud();
    }

    static Player Cat(SceneObject obj)
    {
        obj.On(PhysicsLayers.Player).Tag = Constants.TAG_PLAYER;
        var debug = obj.Overlay("Debug", HubInstaller.LabelOrder);
        var player = obj.Add(
            new Player
            {
                _bConsoleLog = false,
                boolIsDebug = new BoolVariable(),
                debugCanvas = debug.Require<Canvas>(),
                txtDebug = debug.Title("", 28, 600).At(Anchor.Bottom, 0, 160),
                inputReader = CoreAssets.Input,
                playerSO = PlayerTuning.Movement,
                _characterController = obj.Add(
                    new CharacterController
                    {
                        Radius = BodyRadius,
                        Height = .5f,
                        Centre = V(0, .25, 0),
                        StepOffset = .27f,
                        PassesThrough = LayerMask.Of(PhysicsLayers.Pickup, PhysicsLayers.Bullet),
                    }
                ),
                _playerSpeedMultiper = obj.Add(new Player_SpeedMultiper { _gameDataSO = CoreAssets.GameData }),
                cameraAnchor = obj.Child("CameraAnchor", V(0, .4, 0)),
                coinSpawnTF = obj.Child("CoinSpawn", V(0, .45, 0)),
                zoneAutoCollectObj = obj.Child("AutoCollect").On(PhysicsLayers.Collector),
                VFX_WalkSmoke = Effects.WalkDust.Attach(obj).Obj,
                VFX_JumpSmoke = Effects.Dust.Attach(obj, plays: false),
                vfx_DogSpawn = Effects.Poof,
                vfx_UnlockChest = Effects.Sparkle,
                sfx_GetHurt = PlayerSounds.Hurt,
                _bTakeDmgRedEffect = true,
                _matTakeDmg = Material.RedFlash,
                force = 1.5f,
                kickedForce = 8,
            }
        );
        // The child was made on the Collector layer in the initialiser above. Its trigger of
        // radius 3 reaches far beyond the body's .21, so pickups are noticed well before the cat
        // touches them.
        player.zoneAutoCollectObj.With(new SphereCollider { Radius = CollectRadius, IsTrigger = true }).Add<Player_AutoCollectCoint>();
        obj.Add<FallOutOfWorld>();
        AddPaws(player);
        AddSkills(player);
        AddCompanions(player);
        return player;
    }

    /// <summary>The reach is generous: wider than the cat, and tall enough for what stands on a table.</summary>
    static void AddPaws(Player player)
    {
        // Starts hidden, so its trigger and swipe effect do nothing until an attack shows it.
        // Adding the box's own centre to this offset, the reach runs from -.04 to .92 ahead of the
        // cat, from -.05 to .89 in height, and .5 to each side.
        var area = player.Obj.Child("AttackArea", V(0, .28, .42)).On(PhysicsLayers.Attack).Hidden();
        area.Add(
            new BoxCollider
            {
                Centre = V(0, .14, .02),
                Size = V(1, .94, .96),
                IsTrigger = true,
            }
        );
        Effects.Swipe.Attach(area);
        player.attackArea = area.Add(new AttackArea { _character = player, vfx_Impact = Effects.Hit });
    }

    static void AddSkills(Player player)
    {
        player.skillData = MetaAssets.Skills;
        player.UpdateSkillInterfaceEventNoEffect = MetaAssets.SkillSpent;
        player.playerSkillData = PlayerTuning.Skills;
        // Each call builds a new array, so this player has strategies of its own, though they all
        // read the same tuning asset.
        player.spellStrategies = PlayerTuning.Strategies();
        player.throwGrenadePoint = player.Obj.Child("GrenadePoint", V(0, .5, .1));
        // The height of .9 is paired with VortexHeight in SkillUnits, which lowers the tornado's
        // effect by the same amount. Change both together, or the funnel will float or sink.
        player.blackHolePoint = player.Obj.Child("BlackHolePoint", V(0, .9, 2.4));
        player.bugPoint = player.Obj.Child("BugPoint", V(0, .2, .5));
    }

    static void AddCompanions(Player player)
    {
        var obj = player.Obj;
        obj.Add<Player_WeaponHead>();
        // Reads player._characterController, so it can only be added once Cat has filled that
        // field.
        obj.Add(
            new Player_SFX
            {
                _player = player,
                _characterController = player._characterController,
                _inputReader = CoreAssets.Input,
                _sfx_Jump = PlayerSounds.Jump,
                _sfx_Run = PlayerSounds.Run,
            }
        );

        obj.Add<PlayerCollider>();
        // A second body shape for standing upright: narrower than the controller, .15 against .21,
        // and taller, .68 against .5, with its foot also at the origin. It starts disabled, and
        // the handler below holds both it and the player.
        var upright = new CapsuleCollider
        {
            Radius = .15f,
            Height = .68f,
            Centre = V(0, .34, 0),
            Enabled = false,
        };
        obj.Add(new Player_Collider_Handler { _player = player, _col_2_Leg = obj.Child("Upright").On(PhysicsLayers.Player).Add(upright) });

        var line = new LineRenderer
        {
            Style = LineStyle.Arrows,
            Colour = Gold,
            Width = .17f,
            Spacing = .36f,
            Scroll = .9f,
            Enabled = false,
        };
        // The line is on a child and starts disabled, so no arrows show until this component has
        // somewhere to point.
        obj.Add(new LineRendererFromPlayer { lineRenderer = obj.Child("GuideLine").Add(line) });
    }
}

/// <summary>Shorthand for wiring the cat's parts.</summary>
static class PlayerWiring
{
    /// <summary>
    /// Returns the same object so that calls can be chained. An unparented or nested child needs
    /// its own call, as AttackArea and Upright have.
    /// </summary>
    public static SceneObject On(this SceneObject obj, string layer)
    {
        obj.Layer = Layers.Named(layer);
        return obj;
    }
}
