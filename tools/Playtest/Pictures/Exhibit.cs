namespace Knockabout.Playtest;

/// <summary>Builds whatever a name of the content stands for under an object.</summary>
internal static class Exhibit
{
    public static void Build(string path, SceneObject stand, Material material) =>
        Show(Members.Evaluate(path, stand), stand, material);

    /// <summary>The box around all that is drawn under the stand.</summary>
    public static Extent Measure(SceneObject stand) =>
        stand
            .GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Enabled)
            .Aggregate(Extent.Empty, (all, renderer) => all.With(renderer.Bounds));

    static bool Show(object? thing, SceneObject stand, Material material)
    {
        switch (thing)
        {
            case Mesh mesh:
                stand.Draw(mesh, material);
                return true;
            case MeshBuilder builder:
                return Show(new Mesh(() => builder), stand, material);
            case Template template:
                template.Place(stand);
                return true;
            case Action<SceneObject> build:
                build(stand);
                return true;
            case Sprite picture:
                stand
                    .Child("Picture", Vector3.UnitY / 2)
                    .Add(new SpriteRenderer { Sprite = picture, FacesCamera = true });
                return true;
            case null:
                return false;
        }
        if (stand.Children.Count > 0 || stand.Components.Count > 0)
            return true;

        // A description of something, such as a kind of prop, is shown by the mesh or the template that it holds.
        var held = thing
            .GetType()
            .GetProperties()
            .Where(property =>
                property.PropertyType == typeof(Mesh) || property.PropertyType.IsAssignableTo(typeof(Template))
            );
        return held.OrderBy(property => property.PropertyType != typeof(Mesh))
            .Any(property => Show(property.GetValue(thing), stand, material));
    }
}
