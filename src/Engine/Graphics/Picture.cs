namespace Knockabout.Engine.Graphics;

/// <summary>Anything that can be shown flat, in the interface or in the world. The window makes its pixels on first use.</summary>
public abstract class Picture
{
    /// <summary>Its natural width and height.</summary>
    public Vector2 Size { get; init; } = new(256);
}

/// <summary>A model photographed once, on a clear background, so that it just fills the picture.</summary>
public sealed class ModelPicture : Sprite
{
    readonly Func<IEnumerable<(Mesh, Matrix4x4)>> parts;

    public ModelPicture(Mesh mesh) => parts = () => [(mesh, Matrix4x4.Identity)];

    public ModelPicture(Func<SceneObject> prototype) => parts = () => PartsOf(prototype(), Matrix4x4.Identity);

    /// <summary>Degrees by which the camera stands to the side of the model's front, and above it.</summary>
    public float Yaw { get; init; } = 25;
    public float Pitch { get; init; } = 15;

    /// <summary>Above one, the model is cropped.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point of the model to put in the middle; its centre when not given.</summary>
    public Vector3? Focus { get; init; }

    public IEnumerable<(Mesh Mesh, Matrix4x4 Place)> Parts => parts();

    static IEnumerable<(Mesh, Matrix4x4)> PartsOf(SceneObject obj, Matrix4x4 place)
    {
        if (obj.Get<MeshRenderer>() is { Enabled: true, Mesh: { } mesh })
            yield return (mesh, place);
        foreach (var child in obj.Children.Where(child => child.IsSelfActive))
        {
            var local =
                Matrix4x4.CreateScale(child.LocalScale)
                * Matrix4x4.CreateFromQuaternion(child.LocalRotation)
                * Matrix4x4.CreateTranslation(child.LocalPosition);
            foreach (var part in PartsOf(child, local * place))
                yield return part;
        }
    }
}

/// <summary>What a camera sees, on a clear background, renewed every frame while the camera is active.</summary>
public sealed class CameraPicture : Sprite;
