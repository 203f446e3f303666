/*
 * Holds the rigid bodies of a breakable model, throws them outward and puts them back. The pieces
 * are either children collected up front by AddRigidbodiesToChildren or, when pieceSource is set,
 * made by EnsurePieces at the first need and given up again in ResetBreakObj. Prepare and AddPiece
 * fill rigidbodies, posDatas and rotateDatas in step, so one index means the same piece in all
 * three. With isNeedDisableBreak set, index 0 is the whole model and the rest are its fragments.
 */
namespace Knockabout.Game;

/// <summary>Makes an object's pieces only when they are wanted, so that a town of whole props carries none.</summary>
public interface IPieceSource
{
    /// <summary>Swaps the whole model for its pieces and returns their parent; null if it cannot come apart yet.</summary>
    SceneObject? MakePieces();

    /// <summary>Removes any pieces and shows the whole model again.</summary>
    void Restore();
}

/// <summary>Bursts a model into the pieces below it, and puts them back.</summary>
public sealed class ExplosionForce : Component
{
    const string SkippedName = "h";
    const int MostThatAllFly = 3;
    const float LiftPerPower = 1.5f;
    const float StillAngularDrag = 100;
    const float UnsetLengthSquared = 1e-10f;

    public float radius = 1;
    public float power = 4;
    internal SceneObject? explosionPos;
    public readonly List<RigidBody> rigidbodies = [];
    readonly List<Vector3> posDatas = [];
    readonly List<Vector3> rotateDatas = [];
    internal Vector3 realExplosionPos;
    internal bool isNeedDisableBreak;
    internal IPieceSource? pieceSource;

    public void SetExplosionPos(Vector3 position) => realExplosionPos = position;

    public void SetRadius(float value) => radius = value;

    public void AddRigidbodiesToChildren(bool hasWholeModel)
    {
        rigidbodies.Clear();
        // Set before Prepare, because AddPiece reads it to decide which pieces start out visible.
        isNeedDisableBreak = hasWholeModel;
        if (pieceSource is null)
            Prepare(Obj);
    }

    public void Explosion()
    {
        EnsurePieces();
        int count = rigidbodies.Count;
        for (int i = 0; i < count; i++)
        {
            if (rigidbodies[i].OrNull() is not { } piece)
                continue;
            // Index 0 is hidden if it is the whole model. Beyond three pieces the later part is
            // hidden too: of 11, indexes 0 to 5 fly and 6 to 10 vanish, while 3 pieces all fly.
            if ((i == 0 && isNeedDisableBreak) || (count > MostThatAllFly && i > count / 2))
                piece.Obj.SetActive(false);
            else
                Launch(piece);
        }
    }

    public void UpdateElement()
    {
        EnsurePieces();
        if (isNeedDisableBreak)
            for (int i = 0; i < rigidbodies.Count; i++)
                rigidbodies[i].OrNull()?.Obj.SetActive(i > 0);
    }

    public void ActiveRb()
    {
        foreach (var piece in LivePieces())
        {
            (piece.IsKinematic, piece.UseGravity) = (false, true);
            (piece.Constraints, piece.AngularDrag) = (BodyConstraints.FreezeRotation, StillAngularDrag);
        }
    }

    public void ResetBreakObj()
    {
        if (pieceSource is not null)
        {
            // Emptied so that the next EnsurePieces asks for new pieces, and so that the loop
            // below has none of the removed ones to visit.
            rigidbodies.Clear();
            posDatas.Clear();
            rotateDatas.Clear();
            pieceSource.Restore();
        }
        for (int i = 0; i < rigidbodies.Count; i++)
        {
            if (rigidbodies[i].OrNull() is not { } piece)
                continue;
            piece.IsKinematic = true;
            piece.Obj.SetActive(i == 0 || !isNeedDisableBreak);
            (piece.Obj.Position, piece.Obj.LocalEuler) = (posDatas[i], rotateDatas[i]);
        }
    }

    public void DisableAllRb()
    {
        // The destroyed bodies keep their entries in the list, hence the OrNull checks elsewhere.
        foreach (var piece in LivePieces())
            piece.Destroy();
    }

    internal void ShowOnlyFirstPiece()
    {
        for (int i = 0; i < rigidbodies.Count; i++)
            rigidbodies[i].OrNull()?.Obj.SetActive(i == 0);
    }

    internal void EnsurePieces()
    {
        // If MakePieces returns null the list stays empty, so callers find nothing to act on and a
        // later call tries again.
        if (rigidbodies.Count == 0 && pieceSource?.MakePieces() is { } parent)
            Prepare(parent);
    }

    IEnumerable<RigidBody> LivePieces() => rigidbodies.Where(piece => piece.IsAlive());

    void Prepare(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            // A child that is skipped by name or lacks a collider is still searched, since its own
            // children may be pieces.
            if (child.Name != SkippedName && child.Get<Collider>() is not null)
                AddPiece(child);
            Prepare(child);
        }
    }

    void AddPiece(SceneObject obj)
    {
        var piece = obj.Get<RigidBody>() ?? obj.Add(new RigidBody { IsKinematic = true });
        (piece.UseGravity, piece.IsKinematic) = (false, true);
        obj.Layer = Layers.Named(Constants.Layer_CameraIgnore);
        rigidbodies.Add(piece);
        posDatas.Add(obj.Position);
        rotateDatas.Add(obj.LocalEuler);
        if (!isNeedDisableBreak)
            return;
        // True for the first piece collected, so the order of the children decides which one
        // stands as the whole model.
        bool isWholeModel = rigidbodies.Count == 1;
        piece.Constraints = isWholeModel ? BodyConstraints.FreezeAll : BodyConstraints.None;
        piece.IsKinematic = !isWholeModel;
        obj.SetActive(isWholeModel);
    }

    void Launch(RigidBody piece)
    {
        piece.Obj.Parent?.SetActive(true);
        piece.Obj.SetActive(true);
        (piece.UseGravity, piece.IsKinematic) = (true, false);
        // A position at nearly zero counts as unset and gives way to the object's own, which later
        // pieces then share.
        if (realExplosionPos.LengthSquared() < UnsetLengthSquared)
            realExplosionPos = Obj.Position;
        piece.AddExplosionForce(power, realExplosionPos, radius, LiftPerPower * power, ForceMode.Impulse);
        LoosePieces.Launched(piece);
    }
}
