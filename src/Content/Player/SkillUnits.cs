/*
 * Builds the pooled objects that the skills spawn. Each template adds its effect, colliders and
 * own component to an empty object, then ends in Finish, which attaches the shared tuning and the
 * achievement listener. The black hole and the tornado pass through Swirling first, which gives
 * them their layer masks and the holders for pieces and captives.
 */
namespace Knockabout.Content;

/// <summary>What the five skills put into the world.</summary>
public static class SkillUnits
{
    /// <summary>
    /// Sets both the depth of the flame's box and its centre, half of this ahead, so the box always
    /// begins at the cat's end: z from 0 to 3.2.
    /// </summary>
    const float FlameLength = 3.2f;

    /// <summary>A tornado is placed as high as a black hole, but stands on the ground.</summary>
    const float VortexHeight = .9f;

    static readonly Mesh Bomb = new(m =>
    {
        m.Ellipsoid(default, V(.095, .11, .095), Leaf, 18);
        // The band's radius of .099 is just over the body's .095, which keeps it from being buried
        // in the shell.
        m.Cylinder(V(0, -.02, 0), .099f, .04f, Gold, 18);
        m.Cylinder(V(0, .09, 0), .04f, .06f, Slate);
        m.Capsule(V(0, .15, 0), V(.1, .04, 0), .018f, .014f, Tomato);
    });

    public static readonly Template Grenade = new(
        nameof(Grenade),
        obj =>
        {
            obj.On(PhysicsLayers.Attack).Draw(Bomb, Material.Character);
            obj.Add(new SphereCollider { Radius = .1f, Bounce = .45f });
            // Surrounds the solid sphere of .1 that does the bouncing. Being a trigger, it reports
            // what comes within .45 without pushing it.
            obj.Add(new SphereCollider { Radius = .45f, IsTrigger = true });
            // Continuous detection matters for a body this small: at throwing speed it could pass
            // through a thin wall between two physics steps. The angular drag lets its spin die
            // away.
            var body = obj.Add(new RigidBody { ContinuousDetection = true, AngularDrag = 3 });
            Finish(obj, new Grenade { rb = body, vfx_Grenade = Effects.Explosion }, EItemCollection.General_Grenade_3);
        }
    );

    public static readonly Template Flame = new(
        nameof(Flame),
        obj =>
        {
            Effects.Flamethrower.Attach(obj.On(PhysicsLayers.Attack));
            var box = obj.Add(
                new BoxCollider
                {
                    Centre = V(0, .15, FlameLength / 2),
                    Size = V(1.3, 1.3, FlameLength),
                    IsTrigger = true,
                }
            );
            Finish(obj, new ThrowFlame { boxCollider = box }, EItemCollection.General_Fire_3);
        }
    );

    public static readonly Template Laser = new(
        nameof(Laser),
        obj =>
        {
            var beam = obj.Child("Beam")
                .With(
                    new LineRenderer
                    {
                        Style = LineStyle.Beam,
                        Colour = Tomato,
                        Width = .05f,
                        Scroll = 8,
                        Enabled = false,
                    }
                );
            Effects.LaserEye.Attach(beam);
            // Goes on the same object as the line renderer, which starts disabled, so no beam is
            // drawn until it is switched on.
            var laser = beam.Add(
                new Ravik_Laser
                {
                    HitEffect = Effects.LaserHit.Attach(beam).Obj,
                    HitOffset = .03f,
                    MaxLength = 9,
                }
            );
            Finish(obj, new Laze { ravik_Laser = laser }, EItemCollection.General_Laze_3);
        }
    );

    public static readonly Template BlackHole = new(
        nameof(BlackHole),
        obj =>
        {
            // On this layer its core meets loose pieces but lets the cat through.
            Effects.BlackHole.Attach(obj.On(PhysicsLayers.Debris));
            BotPlaces.Volume(obj, "Grip on chasers", default, radius: 1.8f);
            // The core of .4 is solid and not a trigger, unlike the colliders of the flame and the
            // tornado.
            Swirling(obj, new BlackHole { _collider = obj.Add(new SphereCollider { Radius = .4f }) }, EItemCollection.General_BlackHole_3);
        }
    );

    public static readonly Template Tornado = new(
        nameof(Tornado),
        obj =>
        {
            Effects.Tornado.Attach(obj.On(PhysicsLayers.Attack), -Vec.Up * VortexHeight);
            obj.Add(
                new CylinderCollider
                {
                    Radius = 2,
                    Height = 3,
                    IsTrigger = true,
                }
            );
            // Without gravity the body keeps the height it was placed at, which the lowered effect
            // relies on.
            Swirling(obj, new Tornado { rb = obj.Add(new RigidBody { UseGravity = false }) }, EItemCollection.General_Tornado_3);
        }
    );

    static void Swirling(SceneObject obj, Vortex vortex, EItemCollection achievement)
    {
        vortex.looseLayers = LayerMask.Of(PhysicsLayers.Item, PhysicsLayers.CameraIgnore, PhysicsLayers.Debris);
        // Contains all the loose layers plus bosses and bots, so a layer added to looseLayers is
        // covered here as well.
        vortex.layerMask = vortex.looseLayers | LayerMask.Of(PhysicsLayers.Boss, PhysicsLayers.Bot);
        vortex.explosionForce = obj.Child("Pieces").Add<ExplosionForce>();
        vortex.parentChar = obj.Child("Captives");
        // Turns the holder once every .7 seconds, carrying along whatever is parented to it.
        // Linear easing keeps the speed even where one turn meets the next.
        vortex.parentChar.Add(
            new TweenAnimation(hook => hook.TweenSpin(V(0, 360, 0), .7f).WithEase(Ease.Linear).WithLoops(Tween.Forever)) { PlayOnStart = true }
        );
        Finish(obj, vortex, achievement);
    }

    /// <summary>
    /// Call it last: it attaches the unit, whose own fields should be filled by then.
    /// </summary>
    static void Finish(SceneObject obj, SkillUnit unit, EItemCollection achievement)
    {
        (unit.playerSkillData, unit._bConsoleLog) = (PlayerTuning.Skills, false);
        obj.With(unit).Add(new EventCollectionListener { typeCollection = achievement });
    }
}
