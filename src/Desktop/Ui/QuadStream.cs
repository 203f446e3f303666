using System.Runtime.InteropServices;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>A corner of a streamed quad: its colour's four bytes are premultiplied, its page is one of the bound ones.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Colour, float Page);

/// <summary>
/// Gathers quads into one buffer and draws them with up to four textures bound at once. A software renderer pays
/// dearly for each draw, and letters of one line of text often lie on different pages.
/// </summary>
internal sealed unsafe class QuadStream
{
    const int Pages = 4;
    const int MostQuads = ushort.MaxValue / 4;

    /// <summary>
    /// Room for the quads of the busiest screens and the labels in sight from the start: a screen that ran out of it
    /// would send its quads the slow way, which waited 30 to 45 ms for the driver in the first frame of a popup.
    /// </summary>
    const int FirstQuads = 2400;

    /// <summary>The texture given for a quad of flat colour, which is drawn sampling nothing.</summary>
    public const uint Flat = 0;

    /// <summary>One program for each count of pages, since every bound page is sampled for every pixel.</summary>
    readonly GpuProgram[] programs = new GpuProgram[Pages];

    /// <summary>Samples nothing: a large quad of flat colour is drawn with it, as its own texel would be white.</summary>
    readonly GpuProgram flat = new("quad.vert", "quad.frag", "#define OPAQUE\n#define PAGES 0\n");
    readonly uint layout = Rlgl.LoadVertexArray();
    readonly StreamRing vertices = new(FirstQuads * 4 * sizeof(QuadVertex));
    readonly uint indices = Gl.NewBuffer();
    readonly List<QuadVertex> corners = [];
    readonly uint[] bound = new uint[Pages];
    int boundCount;
    bool hasLarge;
    Matrix4x4 toClip;

    public QuadStream()
    {
        for (int i = 0; i < Pages; i++)
        {
            programs[i] = new("quad.vert", "quad.frag", $"#define OPAQUE\n#define PAGES {i + 1}\n");
            for (int page = 0; page <= i; page++)
                programs[i].Set("page" + page, page);
        }
        // Each quad is split along the same diagonal as Raylib's own.
        var split = new ushort[MostQuads * 6];
        for (int quad = 0; quad < MostQuads; quad++)
        {
            int first = quad * 4;
            ReadOnlySpan<int> two = [first, first + 1, first + 2, first, first + 2, first + 3];
            for (int i = 0; i < 6; i++)
                split[quad * 6 + i] = (ushort)two[i];
        }
        Rlgl.EnableVertexArray(layout);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        fixed (ushort* data = split)
            Gl.BufferData(Gl.IndexBuffer, split.Length * sizeof(ushort), data, Gl.WrittenRarely);
        foreach (uint attribute in (ReadOnlySpan<uint>)[0, 9, 10, 11])
            Rlgl.EnableVertexAttribute(attribute);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Quads from here on are placed by Raylib's matrices as they are now.</summary>
    public void Begin() => toClip = RaylibProduct(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());

    /// <param name="colour">Four bytes, red first.</param>
    /// <param name="isLarge">
    /// Covers many pixels. Every pixel of a draw samples each of its pages, so a large quad is drawn with its page alone.
    /// </param>
    public void Add(uint texture, uint colour, bool isLarge, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        float page = PageOf(texture, isLarge);
        foreach (var (position, uv) in (ReadOnlySpan<UiVertex>)[a, b, c, d])
            corners.Add(new(position, uv, colour, page));
    }

    /// <summary>Adds a quad whose corners each have a colour of their own; their pages are set here.</summary>
    public void Add(uint texture, bool isLarge, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        float page = PageOf(texture, isLarge);
        foreach (var corner in (ReadOnlySpan<QuadVertex>)[a, b, c, d])
            corners.Add(corner with { Page = page });
    }

    /// <summary>Binds the texture beside the others, first drawing what has been gathered when it cannot be.</summary>
    int PageOf(uint texture, bool isLarge)
    {
        if (corners.Count == MostQuads * 4)
            Flush();
        int page = Array.IndexOf(bound, texture, 0, boundCount);
        bool mixes = page < 0 ? boundCount > 0 : boundCount > 1;
        if (page < 0 && boundCount == Pages || mixes && (isLarge || hasLarge))
        {
            Flush();
            page = -1;
        }
        if (page < 0)
        {
            page = boundCount++;
            bound[page] = texture;
        }
        hasLarge |= isLarge;
        return page;
    }

    /// <summary>Draws what has been added, with the blending, depth and scissor as they are.</summary>
    public void Flush()
    {
        if (corners.Count == 0)
            return;
        int textures = bound[0] == Flat ? 0 : boundCount;
        var program = textures == 0 ? flat : programs[textures - 1];
        program.Use();
        program.Set("mvp", Matrix4x4.Transpose(toClip));
        for (int i = 0; i < textures; i++)
        {
            Rlgl.ActiveTextureSlot(i);
            Rlgl.EnableTexture(bound[i]);
        }
        Rlgl.EnableVertexArray(layout);
        int start = vertices.Write<QuadVertex>(Gl.VertexBuffer, CollectionsMarshal.AsSpan(corners));
        Gl.AttributePointer(0, 3, Gl.Float, 0, sizeof(QuadVertex), start);
        Gl.AttributePointer(9, 2, Gl.Float, 0, sizeof(QuadVertex), start + 12);
        Gl.AttributePointer(10, 4, Gl.Byte, 1, sizeof(QuadVertex), start + 20);
        Gl.AttributePointer(11, 1, Gl.Float, 0, sizeof(QuadVertex), start + 24);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Gl.DrawInstances(Gl.Triangles, corners.Count / 4 * 6, Gl.UnsignedShort, 0, 1, 0);
        Rlgl.DisableVertexArray();
        for (int i = textures - 1; i >= 0; i--)
        {
            Rlgl.ActiveTextureSlot(i);
            Rlgl.DisableTexture();
        }
        corners.Clear();
        boundCount = 0;
        hasLarge = false;
    }

    /// <summary>
    /// Multiplies two matrices as Raylib lays them out and in the order that it adds the products, so that the quads
    /// land on the very pixels that its own batches would give them.
    /// </summary>
    static Matrix4x4 RaylibProduct(in Matrix4x4 left, in Matrix4x4 right)
    {
        var product = new Matrix4x4();
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 4; column++)
        {
            float sum = right[row, 0] * left[0, column];
            for (int k = 1; k < 4; k++)
                sum += right[row, k] * left[k, column];
            product[row, column] = sum;
        }
        return product;
    }
}
