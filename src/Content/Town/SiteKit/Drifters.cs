namespace Knockabout.Content;

/// <summary>Scenery that moves along a path: the boats in the bay, and the fair's balloon.</summary>
static class Drifters
{
    const float BalloonHeight = 7.5f;
    const float RopeWidth = .04f;
    const float TackSeconds = 3;

    /// <summary>A follower does not count depth toward arriving, so each point lies east or west of the one before.</summary>
    static readonly Vector3[] Tacks = [V(-5, 0, 0), V(0, 0, 9), V(6, 0, 1), V(1, 0, -9)];

    static readonly Mesh Fish = new(m => m.Add(FishPickups.Model, V(0, .7, 0), 60, 13));
    static readonly Mesh Peg = new(m => m.Cone(default, .22f, .08f, .25f, Slate, 10));
    static readonly Mesh StiffRope = new(m => m.Rod(V(0, -BalloonHeight, 0), default, RopeWidth / 2, White));

    public static void Boat(SceneObject parent, Vector3 centre, int colour)
    {
        var course = parent.Child("Course", centre).Add(new PathCreator { isLoop = true, List_Points = [.. Tacks] });
        var boat = course.Obj.Child("Boat", Tacks[0]).Draw(Skyline.SailingBoat.MeshOf(colour));
        boat.Add(new MovingFollowPath { _path = course })
            .setSpeed(.7f)
            .Init(reached => boat.TweenLookAt(centre + Tacks[(reached + 1) % Tacks.Length], TackSeconds));
    }

    public static void FishBalloon(SceneObject parent, Vector3 peg)
    {
        var root = parent.Child(nameof(FishBalloon), peg).Draw(Peg);
        root.Add(new PathCreator { List_Points = [V(-1.3, BalloonHeight, 0), V(1.3, BalloonHeight, .4)] });
        var balloon = root.Child("Balloon", V(0, BalloonHeight, 0)).Draw(Fish, Material.Character);
        balloon.Add(new MovingFollowPath { _autoGetPathInParent = true, _isMoveBackWard = true }).SetMoveType(MoveType.Lerp).setSpeed(.3f);
        balloon.Add(new OptimizeBalloon { _objLine = balloon.Child("Rope").With(new Rope(root)), _objFakeLine = balloon.Child("Stiff rope").Draw(StiffRope) });
    }

    /// <summary>A line that stays tied to its peg.</summary>
    sealed class Rope(SceneObject peg) : LineRenderer
    {
        protected override void OnStarted() => Width = RopeWidth;

        protected override void OnLateFrame() => (Points[0], Points[1]) = (peg.Position, Obj.Position);
    }
}
