/*
 * Creates a child object with its own sprite renderer on start and keeps it at the given offset.
 * Sprite, size, material and colour are copied once, so later changes to them don't reach the
 * shadow; only the offset is followed each frame.
 */
namespace Knockabout.Game;

/// <summary>Draws a tinted copy of the object's sprite beside it, as its shadow.</summary>
public sealed class ShadowController : Component
{
    internal Material shadowMaterial = Material.Unlit;
    internal Vector3 offset;
    internal Colour ShadowColor;

    SceneObject? shadowPlane;

    protected override void OnStarted()
    {
        var own = Obj.Require<SpriteRenderer>();
        shadowPlane = Obj.Child(nameof(shadowPlane), offset);
        shadowPlane.Add(
            new SpriteRenderer
            {
                Sprite = own.Sprite,
                Size = own.Size,
                Material = shadowMaterial,
                Colour = ShadowColor,
            }
        );
    }

    protected override void OnFrame() => shadowPlane?.LocalPosition = offset;
}
