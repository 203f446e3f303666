using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>
/// The least that a frame of so many triangles can cost here: a grid drawn in a few indexed draws with the plainest shaders,
/// some of it into a shadow map first. The benchmark measures the game's frames against it.
/// </summary>
internal sealed unsafe class FloorPass
{
    const int Side = 128;
    const int TrianglesPerDraw = Side * Side * 2;

    readonly GpuProgram flat = new("floor.vert", "floor.frag");
    readonly GpuProgram depth = new("floor.vert", "depth.frag");
    readonly uint layout = Rlgl.LoadVertexArray();
    readonly uint vertices = Gl.NewBuffer();
    readonly uint indices = Gl.NewBuffer();

    public FloorPass()
    {
        var points = new Vector3[(Side + 1) * (Side + 1)];
        for (int i = 0; i < points.Length; i++)
        {
            var (x, y) = (i % (Side + 1), i / (Side + 1));
            points[i] = new(x * 2f / Side - 1, y * 2f / Side - 1, .5f + .4f * MathF.Sin(x * .7f) * MathF.Cos(y * .5f));
        }
        var corners = new int[TrianglesPerDraw * 3];
        for (int quad = 0, at = 0; quad < Side * Side; quad++, at += 6)
        {
            int first = quad / Side * (Side + 1) + quad % Side;
            ReadOnlySpan<int> two = [first, first + 1, first + Side + 1, first + 1, first + Side + 2, first + Side + 1];
            two.CopyTo(corners.AsSpan(at));
        }

        Rlgl.EnableVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertices);
        fixed (Vector3* data = points)
            Gl.BufferData(Gl.VertexBuffer, points.Length * sizeof(Vector3), data, Gl.WrittenRarely);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        fixed (int* data = corners)
            Gl.BufferData(Gl.IndexBuffer, corners.Length * sizeof(int), data, Gl.WrittenRarely);
        Rlgl.EnableVertexAttribute(0);
        Gl.AttributePointer(0, 3, Gl.Float, 0, sizeof(Vector3), 0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws into the game's own shadow map and world surface, so that it needs no memory of its own.</summary>
    /// <param name="casters">How many of the triangles are drawn into the shadow map.</param>
    public void Draw(ShadowMap shadows, Surface scene, Vector2 size, int triangles, int casters)
    {
        Raylib.BeginTextureMode(shadows.Target);
        Raylib.ClearBackground(Color.White);
        Rlgl.EnableDepthTest();
        int portion = Gl.IsSoftware ? GeometryStore.PortionFor(triangles) : int.MaxValue;
        Cover(depth, casters, portion);
        Raylib.EndTextureMode();

        Raylib.BeginTextureMode(scene.Sized(FramePainter.WorldSize(size)).Target);
        Raylib.ClearBackground(Color.Blank);
        Rlgl.EnableDepthTest();
        Cover(flat, triangles - casters, portion);
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
        scene.CopyOut(size, flipped: true);
    }

    /// <summary>
    /// Tiles the target with copies of the grid, so that each pixel is drawn about once. A software renderer is handed
    /// them in the portions that the frames are handed in: handed a riot's worth at once, it kept the setup of every
    /// triangle until it filled the first pixel, some 35 MB, and that set the riot's peak of memory.
    /// </summary>
    void Cover(GpuProgram program, int triangles, int portion)
    {
        int draws = (triangles + TrianglesPerDraw - 1) / TrianglesPerDraw;
        if (draws <= 0)
            return;
        int columns = (int)MathF.Ceiling(MathF.Sqrt(draws));
        int unfilled = 0;
        program.Use();
        Rlgl.EnableVertexArray(layout);
        for (int i = 0; i < draws; i++)
        {
            float tile = 1f / columns;
            program.Set(
                "tile",
                new Vector3(-1 + (2 * (i % columns) + 1) * tile, -1 + (2 * (i / columns) + 1) * tile, tile)
            );
            int count = Math.Min(TrianglesPerDraw, triangles - i * TrianglesPerDraw);
            for (int done = 0; done < count; )
            {
                int part = Math.Min(count - done, portion - unfilled);
                Gl.DrawInstances(Gl.Triangles, part * 3, Gl.UnsignedInt, (nint)done * 3 * sizeof(int), 1, 0);
                (done, unfilled) = (done + part, unfilled + part);
                if (unfilled < portion)
                    continue;
                Gl.Flush();
                unfilled = 0;
            }
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }
}
