/*
 * Sets the maximum level of detail on four shaders found by name, and tells from the standard one
 * which level is in force. SetLod passes over shaders that can't be found, so a project needs only
 * the variants it uses.
 */
namespace Knockabout.Game;

/// <summary>Switches the studio's shaders between their normal and their fallback level of detail.</summary>
public static class TolvoStudio
{
    public const string NAME = "TolvoStudio";
    public const string STANDARD_SHADER = "TolvoStudio/Standard";
    public const string STANDARD_URP_SHADER = "TolvoStudio/Standard URP";
    public const string TRIPLANAR_SHADER = "TolvoStudio/Triplanar";
    public const string TRIPLANAR_URP_SHADER = "TolvoStudio/Triplanar URP";
    public const int NORMAL_LOD = 200;
    public const int FALLBACK_LOD = 100;
    public const int TRIPLANAR_UV_SCALE = 32;

    public static void SetNormalShader() => SetLod(NORMAL_LOD);

    public static void SetFallbackShader() => SetLod(FALLBACK_LOD);

    public static bool IsFallbackShader()
    {
        // The URP variant is asked only when the plain one is missing. A maximum of 100 counts as
        // fallback, while 200, zero and negative values do not.
        if ((Shader.Find(STANDARD_SHADER) ?? Shader.Find(STANDARD_URP_SHADER)) is { } shader)
            return shader.MaximumLod is > 0 and < NORMAL_LOD;
        Log.Warning($"{NAME}: Cannot find {STANDARD_SHADER}");
        return false;
    }

    static void SetLod(int lod)
    {
        foreach (string name in new[] { STANDARD_SHADER, STANDARD_URP_SHADER, TRIPLANAR_SHADER, TRIPLANAR_URP_SHADER })
            Shader.Find(name)?.MaximumLod = lod;
    }
}

/// <summary>A home for shared utilities; it has none.</summary>
public sealed class CommonMethod;
