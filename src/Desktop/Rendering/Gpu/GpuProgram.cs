/*
 * Builds a shader program from embedded GLSL when constructed, then sets its uniforms by name,
 * looking each location up once and keeping it.
 */
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>A pair of shaders from the Shaders folder, with its uniforms found by name.</summary>
internal sealed class GpuProgram(string? vertex, string fragment, string defines = "")
{
    /// <summary>
    /// Holds -1 too for names the shader lacks, so a miss is not looked up again.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    /// <summary>
    /// The defines come before the files so that their conditionals see them, and must end in a
    /// line break. A null vertex name gets raylib's default vertex shader.
    /// </summary>
    public Raylib_cs.Shader Shader { get; } =
        Raylib.LoadShaderFromMemory(
            vertex is null ? null : Source(defines + Read("instance.glsl") + Read(vertex)),
            Source(defines + Read("fade.glsl") + Read(fragment))
        );

    public void Use() => Rlgl.EnableShader(Shader.Id);

    public void Set(string name, int value) =>
        Raylib.SetShaderValue(Shader, Find(name), value, ShaderUniformDataType.Int);

    public void Set(string name, float value) =>
        Raylib.SetShaderValue(Shader, Find(name), value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) =>
        Raylib.SetShaderValue(Shader, Find(name), value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) =>
        Raylib.SetShaderValue(Shader, Find(name), value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4[] values) =>
        Raylib.SetShaderValueV(Shader, Find(name), values, ShaderUniformDataType.Vec4, values.Length);

    /// <summary>
    /// Transposed because raylib wants the translation in the fourth column: M41 moves to M14.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) =>
        Raylib.SetShaderValueMatrix(Shader, Find(name), Matrix4x4.Transpose(value));

    int Find(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = Raylib.GetShaderLocation(Shader, name);

    /// <summary>
    /// GLSL needs the version line ahead of the defines.
    /// </summary>
    static string Source(string body) => "#version 330\n" + body;

    static string Read(string file)
    {
        // A name that is not embedded gives null, and the reader throws.
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream("Shaders/" + file)!);
        return reader.ReadToEnd();
    }
}
