namespace Knockabout.Desktop;

/// <summary>Where a picture is taken from: the matrices, and the tests for what is in sight.</summary>
internal readonly struct View
{
    /// <summary>Hills, sea and clouds are drawn this far, whatever the camera's own limit.</summary>
    public const float Horizon = 500;

    public readonly Vector3 Eye,
        Right,
        Up,
        Forward;
    public readonly Vector2 Size;
    public readonly float Near,
        Far,
        FieldOfView;
    public readonly bool IsOrthographic;
    public readonly Matrix4x4 ToView,
        Projection,
        ToClip;

    public readonly Wedge Sight;

    public View(Camera camera, Vector2 size)
        : this(
            camera.Obj.Position,
            camera.Obj.Rotation,
            size,
            camera.FieldOfView,
            camera.OrthographicSize,
            camera.NearClip,
            camera.FarClip
        ) { }

    public View(
        Vector3 eye,
        Quaternion rotation,
        Vector2 size,
        float fieldOfView,
        float orthographicSize,
        float near,
        float far
    )
    {
        (Eye, Size, Near, Far, FieldOfView, IsOrthographic) = (eye, size, near, far, fieldOfView, orthographicSize > 0);
        (Right, Up, Forward) = (
            rotation.Rotate(Vector3.UnitX),
            rotation.Rotate(Vector3.UnitY),
            rotation.Rotate(Vector3.UnitZ)
        );
        ToView = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        Projection =
            (
                IsOrthographic
                    ? Matrix4x4.CreateOrthographicLeftHanded(
                        2 * orthographicSize * size.X / size.Y,
                        2 * orthographicSize,
                        near,
                        far
                    )
                    : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                        Math.Clamp(fieldOfView, 1, 170) * Shapes.Degree,
                        size.X / size.Y,
                        near,
                        MathF.Max(far, Horizon)
                    )
            )
            * Matrix4x4.CreateScale(1, 1, 2)
            * Matrix4x4.CreateTranslation(0, 0, -1);
        ToClip = ToView * Projection;

        var clip = Matrix4x4.Transpose(ToClip);
        Sight = new(clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y);
    }

    /// <summary>How many metres one pixel covers at a distance.</summary>
    public float PixelAt(float distance) => (IsOrthographic ? 2 : 2 * distance) / (Projection.M22 * Size.Y);

    /// <summary>Whether any of the box is in sight, there or anywhere along a sweep from there.</summary>
    public bool Sees(in Extent box, Vector3 sweep = default) => Sight.Touches(box, sweep);

    public bool Sees(Vector3 centre, float radius) =>
        Vector3.Distance(centre, Eye) - radius < Far
        && Sees(new Extent(centre - new Vector3(radius), centre + new Vector3(radius)));

    /// <summary>A matrix that turns the XY plane to the camera.</summary>
    public Matrix4x4 Billboard(Vector3 at) =>
        Matrix4x4.Create(new(Right, 0), new(Up, 0), new(Forward, 0), new Vector4(at, 1));
}
