namespace Knockabout.Desktop;

/// <summary>
/// Sizes of tiny textures, one for each shape of the game's pictures and drawings that the software renderer compiles a
/// shader apart for: with sides that are powers of two, and with sides that are not. Each has three levels, since the
/// GPU's smoothing reads a level under the finest apart.
/// </summary>
internal static class TextureShapes
{
    public static readonly Vector2[] All = [new(4, 4), new(5, 5)];
}
