/*
 * Builds the two fruit projectiles that both the monkey king and the phased boss use: one drops
 * onto a marked circle, the other is thrown and carries a hidden blast area. Each template's
 * lambda puts together the scene objects and colliders, then hands them to the game component that
 * runs the fruit. Both take their two looks from Skins and their floor mark from Warning, which
 * the phased boss also uses for his own blast. The drawn circle and its collider come from one
 * radius, so they change together.
 */
namespace Knockabout.Content;

/// <summary>The fruit that a boss throws and calls down. A piece that hits nothing goes back to the pool by itself.</summary>
static class KingProjectiles
{
    /// <summary>
    /// Radius of the drawn circle. The fruit's collider takes .25 less, 1.2 - .25 = .95, so the
    /// fruit itself stays inside the painted rim.
    /// </summary>
    const float DropRadius = 1.2f;
    const float ThrowSpeed = 13;
    const float TrapRadius = .9f;

    public static readonly Template<FallingObjParent> Falling = new(
        "FallingFruit",
        obj =>
        {
            // The fruit starts 7 above the circle and hidden, so the circle can be seen first, as
            // the warning.
            var fruit = obj.Child("Fruit", V(0, 7, 0)).On(PhysicsLayers.Missile).Hidden();
            // With its rotation frozen the body cannot tip over, so the flat collider stays level
            // on the way down.
            fruit.Add(new RigidBody { Constraints = BodyConstraints.FreezeRotation });
            // Flat below, so that it hits whoever stands anywhere in its circle before it hits the ground.
            fruit.Add(
                new CylinderCollider
                {
                    Radius = DropRadius - .25f,
                    Height = 1,
                    Centre = V(0, .5, 0),
                    IsTrigger = true,
                }
            );
            var circle = obj.Child("Warning");
            Warning(circle, DropRadius);
            return obj.Add(
                new FallingObjParent
                {
                    _fRedCirleTweenDuration = .4f,
                    _colRedCicleWarning = circle,
                    isAutoRecyle = true,
                    timeAutoRecyle = 2.5f,
                    _fallingObj = fruit.Add(
                        new FallingObj
                        {
                            _fDmg = 10,
                            _contacter3D = fruit.Add<ColliderContacter3D>(),
                            _arrRandomSkin = Skins(fruit, V(0, .5, 0), .6f),
                            _templateSFX = KingSounds.Crack,
                            _templateExplosionEffect = Effects.BananaSplat.Recycled,
                        }
                    ),
                }
            );
        }
    );

    public static readonly Template Thrown = new(
        "ThrownFruit",
        obj =>
        {
            obj.On(PhysicsLayers.Missile).Add(new RigidBody { UseGravity = false, Constraints = BodyConstraints.FreezeRotation });
            obj.Add(new SphereCollider { Radius = .35f, IsTrigger = true });
            // The blast's collider has radius .9 - .2 = .7 under a circle drawn at .9, so the mark
            // is wider than the area that hurts.
            var trap = obj.Child("Blast").On(PhysicsLayers.Hazard).With(new SphereCollider { Radius = TrapRadius - .2f, IsTrigger = true }).Hidden();
            Warning(trap.Child("Warning").With(new LiesOnFloor()), TrapRadius);
            // The speed is divided by the physics step, so _fSpeed holds 13 over the step's length
            // and not 13 itself. Tune ThrowSpeed instead.
            obj.Add(
                new ThrowObj
                {
                    _fDmg = 12,
                    _fSpeed = ThrowSpeed / Clock.PhysicsDelta,
                    isAutoRecyle = true,
                    timeAutoRecyle = 9,
                    _contacter3D = obj.Add<ColliderContacter3D>(),
                    _explosionHitBox = trap.Add<ColliderContacter3D>(),
                    _arrRandomSkill = Skins(obj, default, .42f),
                    _templateExplosionEffect = Effects.BananaSplat.Recycled,
                    _arrTemplateSFX = [KingSounds.Crack, KingSounds.Splat],
                }
            );
        }
    );

    /// <summary>
    /// Nine fibres stand 40 degrees apart. Each runs from near the bottom to near the top in seven
    /// points and twists by 24 degrees on the way. Three dark spots sit around the top.
    /// </summary>
    static readonly Mesh Coconut = new(m =>
    {
        m.Ellipsoid(default, V(.92, 1, .92), Mix(Cocoa, Wood, .55f), 16);
        for (int i = 0; i < 9; i++)
            m.Tube([.. Enumerable.Range(1, 7).Select(j => Around(i * 40 + j * 4, .9f * Sin(j * .36f), -.98f * Cos(j * .36f)))], _ => .05f, Wood, 5, 5);
        for (int i = 0; i < 3; i++)
            m.Ellipsoid(Around(i * 120, .27f, .9f), V(.14, .09, .14), Darker(Cocoa, .5f), 8);
    });

    /// <summary>
    /// Scales x and z alone. A radius of 1 leaves the mesh at its own size, for a caller that
    /// scales the parent instead.
    /// </summary>
    public static void Warning(SceneObject parent, float radius) =>
        parent.Child("Circle").Draw(EffectMeshes.Warning, Material.Unlit with { Tint = new Colour(1, 1, 1, .7f) }).LocalScale = V(radius, 1, radius);

    /// <summary>
    /// Bananas are scaled by six times the radius, so .6 gives 3.6, and the bunch's offset of -.19
    /// grows with them.
    /// </summary>
    static SceneObject[] Skins(SceneObject parent, Vector3 centre, float radius)
    {
        var coconut = parent.Child("Coconut", centre).Draw(Coconut, Material.Character);
        var bananas = parent.Child("Bananas", centre);
        bananas.Child("Bunch", V(0, -.19, 0)).Draw(IslandProps.Bananas.Mesh, Material.Character);
        (coconut.LocalScale, bananas.LocalScale) = (V(radius), V(radius * 6));
        return [coconut, bananas];
    }

    /// <summary>Lays a circle flat under fruit that came to rest at an angle.</summary>
    sealed class LiesOnFloor : Component
    {
        /// <summary>
        /// Keeps x and z but takes the arena floor's height and no rotation, so the tilt and height
        /// of the fruit above it do not carry over.
        /// </summary>
        protected override void OnActivated() => (Obj.Position, Obj.Rotation) = (Obj.Position.WithY(IslandMap.ArenaCentre.Y), Quaternion.Identity);
    }
}
