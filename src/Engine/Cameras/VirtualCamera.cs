namespace Knockabout.Engine.Cameras;

/// <summary>A point of view that the real camera takes while it has the highest priority.</summary>
public class VirtualCamera : Component
{
    public int Priority { get; set; } = 10;
    public SceneObject? Follow { get; set; }
    public SceneObject? LookAt { get; set; }

    /// <summary>Where the camera sits from what it follows, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Where the camera aims from what it looks at, along the world's axes.</summary>
    public Vector3 LookOffset { get; set; }
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 100;

    /// <summary>How the view comes to this camera and leaves it, in place of the brain's own choice.</summary>
    public CameraBlend? BlendIn { get; set; }
    public bool IsLive { get; internal set; }

    internal CameraView View => new(Obj.Position, Obj.Rotation, FieldOfView, NearClip, FarClip);

    /// <summary>Puts the camera's object where it belongs this frame. Rigs override it.</summary>
    protected virtual void Place(float delta)
    {
        if (Follow.OrNull() is { } followed)
            Obj.Position = followed.Position + FollowOffset;
        if (LookAt.OrNull() is { } watched && watched.Position + LookOffset != Obj.Position)
            Obj.Rotation = Rot.Look(watched.Position + LookOffset - Obj.Position);
    }

    internal void Step() => Place(Clock.Delta);

    protected override void OnActivated() => Run.Get<CameraSystem>().Cameras.Add(this);

    protected override void OnDeactivated() => Run.Get<CameraSystem>().Cameras.Remove(this);
}
