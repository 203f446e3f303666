namespace Knockabout.Content;

/// <summary>A rigged, animated character standing in a scene, with its feet at its object's origin.</summary>
/// <param name="Hand">The right hand, or the mouth of a four-legged character.</param>
public record Figure(SceneObject Obj, Animator Animator, BodyRenderer Body, SceneObject Head, SceneObject Hand, float Height, float Radius);

/// <summary>A cat in one of its two poses, with the places where hats, guns and skills attach.</summary>
public sealed record CatFigure : Figure
{
    internal CatFigure(Figure figure)
        : base(figure) { }

    public required SceneObject HatSocket { get; init; }
    public required SceneObject FlamePoint { get; init; }
    public required SceneObject LeftEye { get; init; }
    public required SceneObject RightEye { get; init; }

    /// <summary>Carries both arms and the gun; free to be tweened.</summary>
    public required SceneObject Recoil { get; init; }

    /// <summary>Where a gun's grip goes, with +Z along the barrel.</summary>
    public SceneObject GunSocket => Hand;
}
