/*
 * Builds the aiming canvas: the cross-hair at the aim point, a smaller gold mark that starts
 * hidden, and the AimAssis that is given both.
 */
namespace Knockabout.Content;

/// <summary>The canvas that is shown while the cat holds a gun.</summary>
static class CrossHair
{
    public static readonly Template Canvas = new(nameof(CrossHair), Build);

    /// <summary>
    /// The dark strokes are 11 wide and the white ones over them 5, which leaves an outline of 3 at
    /// each side, visible on any background.
    /// </summary>
    static readonly Sprite Sight = Svg.Sprite("sight", 96, 96, () => Marks(Ink, 11) + Marks(White, 5));

    static void Build(SceneObject root)
    {
        root.Add(new Canvas { SortOrder = HubInstaller.LabelOrder + 1 });
        root.Add<HiddenDuringCutScenes>();
        var sight = root.Icon(Sight, 84).Named("Sight").At(AimAssis.AimPoint);
        sight.Obj.Add(new UI_Gameplay_CrossHair { objDebug = sight.Obj.Child("Debug") });
        root.Add(
            new AimAssis
            {
                crossDefault = sight,
                crossImage = root.Icon(Sight, 56).Named("HeldAim").Tinted(Gold).Hidden(),
                layerMask = LayerMask.Of(PhysicsLayers.Item, PhysicsLayers.Boss, PhysicsLayers.Bot) | PhysicsLayers.Walls,
                distance = 2.2f,
                maxTimeSnap = .4f,
            }
        );
    }

    /// <summary>
    /// Draws four ticks, a dot and a ring. The dot is a line of .1 with round caps, and the ring an
    /// arc that stops .1 short, since an arc that ends where it starts is not drawn.
    /// </summary>
    static string Marks(Vector3 colour, float width) =>
        $"""<path d="M48 8v18M48 70v18M8 48h18M70 48h18M48 48h.1M48 19a29 29 0 1 0 .1 0" fill="none" stroke="{Svg.Hex(colour)}" stroke-width="{width}" stroke-linecap="round"/>""";
}
