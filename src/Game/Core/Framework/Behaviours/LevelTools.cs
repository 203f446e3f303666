namespace q4vren;

/// <summary>Turns its object about the vertical to face the camera. The locks only decide whether it turns at all.</summary>
public sealed class LookAtCamera : Component
{
    const float ZeroLengthSquared = 9.9999994e-11f;

    internal bool isLookAtCam = true;
    internal bool lockX;
    internal bool lockY;
    internal bool lockZ;

    Camera? mainCamera;

    protected override void OnStarted() => mainCamera = Camera.Main ?? SceneLoader.FindComponent<Camera>();

    protected override void OnFrame()
    {
        if (!isLookAtCam || !mainCamera.IsAlive())
            return;
        var toCamera = mainCamera.Obj.Position - Obj.Position;
        if ((toCamera * new Vector3(lockX ? 0 : 1, lockY ? 0 : 1, lockZ ? 0 : 1)).LengthSquared() >= ZeroLengthSquared)
            Obj.Euler = Obj.Euler with { Y = Rot.Look(toCamera).ToEuler().Y };
    }
}

/// <summary>A tool for building levels: it gives each listed object a new parent in its own place.</summary>
public sealed class CreateWrapObject : Component
{
    public readonly List<SceneObject?> Objects = [];

    public void Wrap()
    {
        if (Objects.Count == 0)
            Log.Warning("Nothing is selected to wrap.");
        foreach (var obj in Objects)
        {
            if (!obj.IsAlive())
                continue;
            var wrapper = SceneObject.Create(obj.Name);
            (wrapper.Position, wrapper.Rotation) = (obj.Position, obj.Rotation);
            obj.SetParent(wrapper);
            (obj.LocalPosition, obj.LocalRotation, obj.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }
    }

    public void Clear()
    {
        Objects.Clear();
        Log.Info("The list of objects to wrap was cleared.");
    }
}

/// <summary>Marks the object that holds the level-building tools.</summary>
public sealed class LevelToolkit : Component;
