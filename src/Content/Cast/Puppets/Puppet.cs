using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>
/// The plan of a character: which mesh hangs where. It stands any number of figures up in scenes, and can be
/// frozen in a pose for a picture. Clips move it in units of its hip height.
/// </summary>
internal sealed partial class Puppet(string name, float height, float radius, float scale = 1)
{
    static readonly string[] LimbNames =
    [
        "Whole",
        "Trunk",
        "Head",
        "EarL",
        "EarR",
        "Shoulders",
        "ArmL",
        "ArmR",
        "ElbowL",
        "ElbowR",
        "Held",
        "LegL",
        "LegR",
        "Tail",
        "TailMiddle",
        "TailTip",
    ];

    readonly List<Joint> joints = [];
    readonly Dictionary<int, Joint> jointsByLimb = [];
    Mesh[] faces = [];
    float hipHeight = 1;

    /// <summary>How many times a second the tail sways.</summary>
    public float Wag { get; init; } = .55f;

    /// <summary>Leaves the ground, so that its shadow has to look for it.</summary>
    public bool Jumps { get; init; }

    public Puppet WithTrunk(Vector3 hips, Mesh mesh)
    {
        hipHeight = hips.Y;
        return With(Trunk, Whole, hips, mesh).With(Shoulders, Trunk, default, null);
    }

    /// <summary>A change of mood is a change of mesh.</summary>
    public Puppet WithHead(Vector3 neck, Action<MeshBuilder, Mood> head) => WithHead(neck, Faces(head));

    public Puppet WithHead(Vector3 neck, Mesh[] moods)
    {
        faces = moods;
        return With(Head, Trunk, neck, faces[0]);
    }

    public Puppet With(int limb, int parent, Vector3 at, Mesh? mesh, Vector3 turn = default)
    {
        joints.Add(jointsByLimb[limb] = new(limb, parent, at, mesh, Rot.Euler(turn.X, turn.Y, turn.Z)));
        return this;
    }

    /// <summary>Adds the right half of a pair as given, and the left across from it.</summary>
    public Puppet WithPair(int pair, int parent, Vector3 at, Mesh mesh, Vector3 turn = default, Mesh? left = null) =>
        With(pair, parent, at * V(-1, 1, 1), left ?? mesh, turn * V(1, -1, -1)).With(pair + 1, parent, at, mesh, turn);

    public static Mesh[] Faces(Action<MeshBuilder, Mood> head) => [.. Enum.GetValues<Mood>().Select(mood => new Mesh(m => head(m, mood)))];

    /// <summary>One still mesh of the puppet in a pose, with extra meshes fixed to its limbs.</summary>
    public Mesh Still(Action<Pose> strike, params (int Limb, Mesh Mesh, Vector3 At)[] extras) =>
        new(m =>
        {
            var pose = new Pose(Count, new Motion());
            strike(pose);
            var places = new Matrix4x4[Count];
            places[Whole] = Placed(pose, new(Whole, Whole, default, null, Quaternion.Identity)) * Matrix4x4.CreateScale(scale);
            foreach (var joint in joints)
            {
                places[joint.Limb] = Placed(pose, joint) * places[joint.Parent];
                if ((joint.Limb == Head ? faces[pose.Expression] : joint.Mesh) is { } mesh)
                    Stamp(m, mesh, places[joint.Limb]);
            }
            foreach (var (limb, mesh, at) in extras)
                Stamp(m, mesh, Matrix4x4.CreateTranslation(at) * places[limb]);
        });

    static void Stamp(MeshBuilder into, Mesh mesh, Matrix4x4 place)
    {
        var copy = new MeshBuilder().Add(mesh);
        copy.Pieces.ForEach(piece => piece.Transform(place));
        into.Add(copy);
    }

    Matrix4x4 Placed(Pose pose, Joint joint) =>
        Matrix4x4.CreateScale(Vector3.One + pose[joint.Limb].Stretch)
        * Matrix4x4.CreateFromQuaternion(Turned(pose, joint))
        * Matrix4x4.CreateTranslation(joint.At + pose[joint.Limb].Move * hipHeight);

    // The wrist undoes the turns of the arm, so what is held is posed against the trunk and no gesture drives it through the head.
    Quaternion Turned(Pose pose, Joint joint)
    {
        var turn = pose[joint.Limb].Turn;
        var rotation = Rot.Euler(turn.X, turn.Y, turn.Z) * joint.Rotation;
        if (joint.Limb != Held)
            return rotation;
        var arm = Quaternion.Identity;
        for (int limb = joint.Parent; limb is ElbowR or ArmR; limb = JointOf(limb).Parent)
            arm = Turned(pose, JointOf(limb)) * arm;
        return Quaternion.Inverse(arm) * rotation;
    }

    Joint JointOf(int limb) => jointsByLimb[limb];

    sealed record Joint(int Limb, int Parent, Vector3 At, Mesh? Mesh, Quaternion Rotation);
}
