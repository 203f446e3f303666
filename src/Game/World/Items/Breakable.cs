using ZanthLib;

namespace Knockabout.Game;

/// <summary>The look of breaking: an item's model flashes under a blow, then gives way to its own fragments.</summary>
public sealed class Breakable : Component, IPieceSource
{
    const float FlashSeconds = 0.18f;
    const float FlashStrength = 0.85f;
    const float LingerSeconds = 3.5f;
    const float ShrinkSeconds = 0.4f;
    const float CrumbScale = 0.3f;

    /// <summary>At a third of the size, facets three times as coarse stray no further on screen than a full piece's.</summary>
    const int CrumbLevel = 2;
    const float ColliderShare = 0.7f;
    const float ThinnestCollider = 0.04f;
    const float Scatter = 1.7f;
    const float Spin = 9;

    /// <summary>Its object also holds whatever else goes when the item does: solid colliders and the contact shadow.</summary>
    internal MeshRenderer whole = null!;
    internal int pieceCount = 6;
    internal Template? dust;
    internal float dustScale = 1;
    SceneObject? pieces;
    Tween? clearing;

    Item Item => Obj.Require<Item>();

    /// <summary>The model that comes apart, and into how many pieces, while it can come apart at all.</summary>
    internal (Mesh Mesh, int Count)? Cut =>
        whole.Mesh is { } mesh && !Item.IsDead && UserData.Ins.level >= Item.level ? (mesh, pieceCount) : null;

    protected override void OnCreated()
    {
        Item.OnStruck.Add(Flash);
        Item.OnItemDie.Add(OnBroken);
        PieceCutter.Add(this);
    }

    public SceneObject? MakePieces()
    {
        // A skill takes apart whatever it pulls at, but must not spoil what it is too weak to break.
        bool isBroken = clearing is not null;
        if (whole.Mesh is null || (!isBroken && UserData.Ins.level < Item.level))
            return null;
        whole.Obj.SetActive(false);
        pieces = Obj.Child("Pieces");
        var chunks = whole.Mesh.Split(pieceCount);
        var crumbs = CrumbsOf(whole.Mesh, pieceCount);
        if (crumbs.Count != chunks.Count)
            crumbs = chunks;
        foreach (var chunk in chunks)
            AddPiece(pieces, chunk, 1);
        // A burst throws only the first half of the pieces, so the second half is crumbs that nobody misses.
        for (int i = 1; i < crumbs.Count; i++)
            AddPiece(pieces, crumbs[i], CrumbScale);
        return pieces;
    }

    /// <summary>The chunks that a model's crumbs are made of; cut once, on any thread.</summary>
    internal static IReadOnlyList<MeshChunk> CrumbsOf(Mesh mesh, int count) => mesh.Split(count, CrumbLevel);

    /// <summary>Cuts a model into its pieces and crumbs now, on any thread, so that breaking it finds them ready.</summary>
    public static void CutUp(Mesh mesh, int count)
    {
        mesh.Split(count);
        CrumbsOf(mesh, count);
    }

    internal static bool IsCutUp(Mesh mesh, int count) => mesh.IsSplit(count) && mesh.IsSplit(count, CrumbLevel);

    public void Restore()
    {
        clearing?.Kill();
        clearing = null;
        RemovePieces();
        whole.Obj.SetActive(true);
    }

    void AddPiece(SceneObject parent, MeshChunk chunk, float scale)
    {
        var piece = parent.Child("Piece", chunk.Centre);
        piece.LocalScale = new(scale);
        piece.Add(new MeshRenderer(chunk.Mesh, Material.Loose) { Tint = whole.Tint });
        piece.Add(new RigidBody { IsKinematic = true, AngularDrag = 1 });
        piece.Add(
            new BoxCollider { Size = Vector3.Max(chunk.Size * ColliderShare, new(ThinnestCollider)), Bounce = 0.35f }
        );
    }

    void Flash() => Tween.Value(FlashStrength, 0, FlashSeconds, amount => whole.Flash = new(1, 1, 1, amount));

    void OnBroken(Item item)
    {
        if (item.IsVFX())
            return;
        clearing = Tween
            .Progress(ShrinkSeconds, Shrink)
            .WithEase(Ease.Linear)
            .WithDelay(LingerSeconds)
            .OnComplete(RemovePieces);
        var centre = whole.Bounds.Centre;
        if (dust is not null)
            LazyPooling.Instant.GetGameObj(dust, centre, Quaternion.Identity, new(dustScale)).SetActive(true);

        // The burst itself throws nearly straight up, and an item that a skill destroys has none at all.
        var force = Obj.Require<ExplosionForce>();
        force.EnsurePieces();
        foreach (var piece in force.rigidbodies)
        {
            (piece.IsKinematic, piece.UseGravity) = (false, true);
            var outward = (piece.Position - centre).Flat().Normalized() + Rng.InsideSphere / 2;
            piece.AddForce(outward * Scatter, ForceMode.VelocityChange);
            piece.AngularVelocity = Rng.OnSphere * Spin;
        }
    }

    void Shrink(float progress)
    {
        if (pieces is null)
            return;
        foreach (var piece in pieces.Children)
        {
            piece.Require<RigidBody>().IsKinematic = true;
            piece.Require<Collider>().Enabled = false;
            piece.LocalScale = Vector3.Min(piece.LocalScale, new(1 - progress * 0.99f));
        }
    }

    void RemovePieces()
    {
        pieces?.Destroy();
        pieces = null;
    }
}
