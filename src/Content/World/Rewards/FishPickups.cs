namespace Knockabout.Content;

/// <summary>The fish that leap out of broken things.</summary>
public static class FishPickups
{
    public static readonly Mesh Model = new(m =>
    {
        var fin = Mix(Gold, Ginger, .6f);
        // Hundreds lie about after a riot: from afar the body takes only the facets that its size needs, as the fins do.
        m.Ellipsoid(default, V(.1, .064, .038), Lighter(Gold, .25f), m.IsFine ? 12 : 10).Fade(fin).Gloss().Glow(.5f);
        // The coarsest levels are drawn for shadows and for fish a few pixels long; the fin on the back shades only
        // where the body's own shadow falls.
        if (m.Shows(.025f))
            m.Ellipsoid(V(-.008, .06, 0), V(.04, .024, .01), fin, 6).Turn(0, 0, -20).Glow(.5f);
        foreach (int s in Sides)
        {
            m.Ellipsoid(V(-.118, s * .03, 0), V(.058, .028, .015), fin, 8).Turn(0, 0, s * -45).Glow(.5f);
            m.Ellipsoid(V(0, -.012, s * .036), V(.028, .015, .006), Mix(Ginger, Rust, .3f), 6).Turn(0, 0, 25).Glow(.5f).Detail();
            m.Ellipsoid(V(.052, .014, s * .03), V(.012, .013, .007), Ink, 6).Detail();
        }
    });

    public static readonly Template<ItemCurrency> Small = new("Fish", root => Pickup(root, worth: 1, size: 1));

    public static readonly Template<ItemCurrency> Big = new("BigFish", root => Pickup(root, worth: 10, size: 2.1f));

    /// <summary>A fish on its way from the cat to whatever it is paying, nose first.</summary>
    public static readonly Template Flying = new(
        "FlyingFish",
        root =>
        {
            root.Child("Model", default, -90).Draw(Model, Material.Loose);
            root.Add<RecycleObject>();
        }
    );

    public static DropItem Drop(int count, Template? fish = null) => new() { iAmount = count, prefabObj = fish ?? Small };

    static ItemCurrency Pickup(SceneObject root, int worth, float size)
    {
        const float Scatter = 1.1f;
        float height = .14f * size;
        var model = root.Child("Model", V(0, height, 0), Rng.Range(0f, 360)).Draw(Model, Material.Loose);
        model.LocalScale = V(size);
        model.Add(new AutoRotate { rotationAxis = Vec.Up, rotationSpeed = 200 });

        var contact = root.Child("Contact");
        root.Layer = Layers.Named(PhysicsLayers.Pickup);
        contact.Layer = Layers.Named(PhysicsLayers.PickupReach);
        contact.Add(
            new SphereCollider
            {
                Radius = .26f,
                Centre = V(0, height, 0),
                IsTrigger = true,
            }
        );
        var fish = root.Add(
            new ItemCurrency
            {
                total = worth,
                _bBigCoin = worth > 1,
                minX = -Scatter,
                maxX = Scatter,
                minY = 4.4f,
                maxY = 5.4f,
                minZ = -Scatter,
                maxZ = Scatter,
                _fDelayCanClaim = .6f,
                _speed = 13,
                rb = root.Add(
                    new RigidBody
                    {
                        Mass = 1,
                        Drag = .5f,
                        Constraints = BodyConstraints.FreezeRotation,
                    }
                ),
                _colliderStand = root.Add(
                    new SphereCollider
                    {
                        Radius = height,
                        Centre = V(0, height, 0),
                        Friction = 1,
                        Bounce = .35f,
                    }
                ),
                _contacter3D = contact.Add<ColliderContacter3D>(),
                _prefabVFX = Effects.Sparkle.Recycled,
            }
        );
        root.Add(new ItemCurrency_Col { itemCurrency = fish });
        return fish;
    }
}
