namespace Knockabout.Engine.Graphics;

/// <summary>A soft dark patch that seats an object on the ground. It fades when the object tips over.</summary>
public sealed class ContactShadow(float radius, float strength = .4f) : Renderer
{
    /// <summary>Half its width and half its length.</summary>
    public Vector2 Radii { get; set; } = new(radius);
    public float Strength { get; set; } = strength;

    /// <summary>Stay on whatever is below when the object jumps. Costs a ray whenever it is drawn.</summary>
    public bool FindsGround { get; set; }
}
