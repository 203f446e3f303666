namespace Knockabout.Engine.Graphics;

/// <summary>Renderers that show while their group fills at least this share of the screen's height.</summary>
public readonly record struct LodLevel(float ScreenHeight, IReadOnlyList<Renderer> Renderers);

/// <summary>Chooses between sets of renderers by how large the object is on screen. Meshes coarsen without one.</summary>
public sealed class LodGroup : Component
{
    /// <summary>From the largest on screen to the smallest.</summary>
    public IReadOnlyList<LodLevel> Levels
    {
        get;
        set
        {
            Claim(field, null);
            Claim(field = value, this);
        }
    } = [];

    /// <summary>The object's height in metres, which the levels' shares are measured against.</summary>
    public float Size { get; set; } = 1;

    public bool Shows(Renderer renderer, Vector3 eye, float fieldOfView)
    {
        if (!IsActive)
            return true;
        float span = 2 * Vector3.Distance(eye, Obj.Position) * MathF.Tan(fieldOfView * Shapes.Degree / 2);
        for (int i = 0; i < Levels.Count; i++)
            if (Size >= Levels[i].ScreenHeight * span)
                return Levels[i].Renderers.Contains(renderer);
        return false;
    }

    static void Claim(IReadOnlyList<LodLevel> levels, LodGroup? group)
    {
        foreach (var renderer in levels.SelectMany(level => level.Renderers))
            renderer.Lod = group;
    }
}
