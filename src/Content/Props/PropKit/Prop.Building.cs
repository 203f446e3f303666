namespace Knockabout.Content;

public sealed partial record Prop
{
    const float SmallestHitBox = .3f;
    const float HitMargin = .06f;
    const float BurstReach = 4;
    const int SmallFishInAHoard = 4;

    static readonly int[] PiecesByTier = [5, 8, 12];
    static readonly int[] SolidsByTier = [1, 3, 5];

    /// <summary>Works out now, on any thread, what would otherwise hold up the frame in which it is first put or broken.</summary>
    public void Prepare()
    {
        _ = Solids;
        for (int variant = 0; Tier is { } tier && !IsSquashed && variant < Colours.Length; variant++)
        {
            // Breaking throws the pieces out from the middle of the model, which takes building it to find.
            var mesh = MeshOf(variant);
            _ = mesh.Bounds;
            if (tier == ItemTier.Type_3)
                Breakable.CutUp(mesh, PiecesByTier[^1]);
        }
    }

    Extent[] Solids => OwnSolids ?? Shape.Solids(Tier is { } tier ? SolidsByTier[(int)tier] : SolidsByTier[^1]);

    /// <summary>Makes the object this prop as scenery, and returns the child that is its body.</summary>
    public MeshRenderer BuildScenery(SceneObject obj, int variant = 0)
    {
        var body = obj.Child("Body");
        var size = Shape.Bounds.Size;
        // The camera keeps out of bulky scenery, but would lurch at every post and chair.
        var solids = Solids;
        bool stopsCamera = Tier is null && solids.Any(box => Min(box.Size.X, box.Size.Z) > .75f && box.Size.Y > .9f);
        body.Layer = Layers.Named(stopsCamera ? PhysicsLayers.Default : PhysicsLayers.CameraIgnore);
        foreach (var box in solids)
            body.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });
        if (IsOnFloor && Max(size.X, size.Z) < 4)
            body.Add(new ContactShadow(1, .38f) { Radii = V(size.X, size.Z) * .62f + V(.05, .05) });
        return body.Add(new MeshRenderer(MeshOf(variant)));
    }

    /// <summary>Makes the object this prop as a breakable item. An <see cref="ItemInZone"/> above it gives it its health.</summary>
    public Item BuildItem(SceneObject obj, int level, int variant = 0)
    {
        var tier = Tier ?? throw new InvalidOperationException($"The prop \"{Name}\" is scenery and cannot be broken.");
        var bounds = Shape.Bounds;
        var whole = BuildScenery(obj, variant);
        obj.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = bounds.Centre,
                Size = Vector3.Max(bounds.Size + V(HitMargin), V(SmallestHitBox)),
            }
        );
        if (Achievement is { } achievement)
            obj.Add(new EventCollectionListener { typeCollection = achievement });

        var item = Remains is null ? obj.Add(new Item()) : AddWithRemains(obj, Remains);
        (item.level, item.itemTier, item.soundItem) = (level, tier, (SoundItem)Stuff);
        item.destructionType = IsSquashed ? DestructionType.VFX : DestructionType.Explosive;
        item.isShakeOnDie = tier == ItemTier.Type_3;
        (item.vShake, item.fDur) = (V(1, -1, 1) * Math.Clamp(.09f / bounds.Radius, .05f, .22f), .28f);
        item._outline = whole.Obj.Add(new Outline { Enabled = false });
        if (BigFish > 0)
            item.arrDropItems = [FishPickups.Drop(SmallFishInAHoard), FishPickups.Drop(BigFish, FishPickups.Big)];
        var breakable = obj.Add(
            new Breakable
            {
                whole = whole,
                pieceCount = PiecesByTier[(int)tier],
                dust = Effects.Break,
                dustScale = Math.Clamp(bounds.Radius * 1.6f, .6f, 2.4f),
            }
        );
        obj.Add(new ExplosionForce { pieceSource = IsSquashed ? null : breakable, radius = BurstReach + bounds.Radius });
        return item;
    }

    static ItemOptimize AddWithRemains(SceneObject obj, Prop remains)
    {
        var after = obj.Child("Remains").Draw(remains.Mesh).With(new ClearedAtCityReset());
        var item = obj.Add(new ItemOptimize { vfx_special = after });
        item.SetupItem();
        return item;
    }
}

/// <summary>Hides what a broken item left behind when the item comes back.</summary>
sealed class ClearedAtCityReset : Component
{
    protected override void OnCreated() => GM.Instant.action.OnResetAllItems.Add(Hide);

    void Hide() => Obj.SetActive(false);
}
