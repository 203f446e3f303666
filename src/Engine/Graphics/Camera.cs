namespace Knockabout.Engine.Graphics;

/// <summary>A view of the world along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the screen shows: the active one of greatest depth, the newest among equals.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Run.Get<ActiveSet<Camera>>())
                if (camera.Target is null && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            return main;
        }
    }

    /// <summary>Degrees from the top of the picture to the bottom.</summary>
    public float FieldOfView { get; set; } = 55;
    public float NearClip { get; set; } = .1f;
    public float FarClip { get; set; } = 100;
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public float Depth { get; set; }

    /// <summary>Half the height of the view in metres, for a camera without perspective; zero for one with.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>When set, the camera draws into this picture and not on the screen.</summary>
    public CameraPicture? Target { get; set; }

    /// <summary>When set, the camera uses this light whatever zone it is in.</summary>
    public Lighting? Lighting { get; set; }

    public Vector2 PixelSize => Target?.Size ?? App.ScreenSize;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>X and Y from 0 to 1 starting bottom-left; Z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point - Obj.Position, Quaternion.Conjugate(Obj.Rotation));
        return new(seen.AsVector2() / SpanAt(seen.Z) + new Vector2(.5f), seen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Obj.Position
        + Vector3.Transform(
            new Vector3((point.AsVector2() - new Vector2(.5f)) * SpanAt(point.Z), point.Z),
            Obj.Rotation
        );

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelSize, 1));

    /// <summary>The ray through a point of the picture, starting on the near plane.</summary>
    public (Vector3 Origin, Vector3 Direction) ViewportPointToRay(Vector2 point)
    {
        var origin = ViewportToWorldPoint(new(point, NearClip));
        return (origin, Vector3.Normalize(ViewportToWorldPoint(new(point, FarClip)) - origin));
    }

    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);

    public bool Sees(Vector3 point) => WorldToViewportPoint(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    protected override void OnActivated()
    {
        Run.Get<ActiveSet<Camera>>().Add(this);
        MoveListener();
    }

    protected override void OnDeactivated()
    {
        Run.Get<ActiveSet<Camera>>().Remove(this);
        MoveListener();
    }

    static void MoveListener() => Run.Get<AudioMixer>().Listener = Main?.Obj;

    Vector2 SpanAt(float distance)
    {
        const float Nearest = 1e-5f;
        distance = MathF.CopySign(MathF.Max(MathF.Abs(distance), Nearest), distance);
        float half = OrthographicSize > 0 ? OrthographicSize : distance * MathF.Tan(FieldOfView * Shapes.Degree / 2);
        return new Vector2(Aspect, 1) * 2 * half;
    }
}
