namespace Knockabout.Content;

/// <summary>Marks that show the player where to stand and what to go for.</summary>
static class Signposts
{
    static readonly Mesh Arrow = new(m =>
    {
        m.Cone(default, .015f, .13f, .17f, Gold, 12).Glow(.6f);
        m.Cylinder(V(0, .16, 0), .055f, .15f, Gold, 10).Glow(.6f);
    });

    /// <summary>A dashed circle on the ground.</summary>
    public static Mesh Ring(float radius, Vector3 colour) =>
        new(m =>
        {
            int dashes = (int)(radius * 16);
            for (int i = 0; i < dashes; i++)
                m.Box(Around(i * 360f / dashes, radius, .03f), V(.24, .03, .07), .012f, Lighter(colour, .25f)).Turn(0, i * 360f / dashes).Detail();
        });

    /// <summary>A place for a label that keeps to the camera's side of something bulky, low enough to be read from close by.</summary>
    public static SceneObject NearSide(SceneObject parent, float height, float distance) =>
        parent.Child("Pivot", V(0, height, 0)).With(new LookAtCamera()).Child("Label", V(0, 0, distance));

    /// <summary>An arrow that bobs over its parent, pointing down at it.</summary>
    public static SceneObject BobbingArrow(SceneObject parent, float height) =>
        parent.Child("Arrow", V(0, height, 0)).DrawMarker(Arrow, Material.Character).Bobbing(.12f, .45f);

    public static SceneObject Bobbing(this SceneObject obj, float rise, float seconds) =>
        obj.With(
            new TweenAnimation(o =>
                o.TweenLocalMoveY(o.LocalPosition.Y + rise, seconds).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.BackAndForth)
            )
            {
                PlayOnStart = true,
            }
        );
}
