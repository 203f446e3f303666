using System.Runtime.InteropServices;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>A corner of a streamed quad: its colour's four bytes are premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Colour);

/// <summary>
/// Gathers quads into one buffer and draws them a texture at a time, so that each pixel samples one texture: a software
/// renderer pays for every texture that a draw samples at every pixel, and letters often lie on another page than the
/// button under them. Quads that lie flat on the screen may be drawn before others that came earlier but cover none of
/// their pixels, which blends every pixel just as the given order would.
/// </summary>
internal sealed unsafe class QuadStream
{
    const int MostTextures = 8;
    const int MostQuads = ushort.MaxValue / 4;

    /// <summary>
    /// Room for the quads of the busiest screens and the labels in sight from the start: a screen that ran out of it
    /// would send its quads the slow way, which waited 30 to 45 ms for the driver in the first frame of a popup.
    /// </summary>
    const int FirstQuads = 2400;

    /// <summary>The texture given for a quad of flat colour, which is drawn sampling nothing.</summary>
    public const uint Flat = 0;

    readonly GpuProgram textured = new("quad.vert", "quad.frag", "#define OPAQUE\n");

    /// <summary>Samples nothing: a large quad of flat colour is drawn with it, as its own texel would be white.</summary>
    readonly GpuProgram flat = new("quad.vert", "quad.frag", "#define OPAQUE\n#define FLAT\n");
    readonly uint layout = Rlgl.LoadVertexArray();
    readonly StreamRing vertices = new(FirstQuads * 4 * sizeof(QuadVertex) >> 10);
    readonly uint indices = Gl.NewBuffer();
    readonly List<QuadVertex> sent = [];
    readonly Group[] groups = [.. Enumerable.Range(0, MostTextures).Select(_ => new Group())];
    int groupCount;
    int quadCount;
    bool liesFlat;
    Matrix4x4 toClip;

    public QuadStream()
    {
        textured.Set("sprites", 0);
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
        foreach (uint attribute in (ReadOnlySpan<uint>)[0, 9, 10])
            Rlgl.EnableVertexAttribute(attribute);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Quads from here on are placed by Raylib's matrices as they are now.</summary>
    /// <param name="liesFlat">
    /// They are placed in the screen's own coordinates, so that two of them overlap only where their boxes do.
    /// </param>
    public void Begin(bool liesFlat)
    {
        this.liesFlat = liesFlat;
        toClip = RaylibProduct(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
    }

    /// <param name="colour">Four bytes, red first.</param>
    public void Add(uint texture, uint colour, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d) =>
        Add(
            texture,
            new QuadVertex(a.Position, a.Uv, colour),
            new QuadVertex(b.Position, b.Uv, colour),
            new QuadVertex(c.Position, c.Uv, colour),
            new QuadVertex(d.Position, d.Uv, colour)
        );

    /// <summary>
    /// Adds a quad with its four corners on one point, which leaves no mark, so that the program of that texture is drawn
    /// in the state as it stands: see <see cref="Warming"/>.
    /// </summary>
    public void AddPoint(uint texture) => Add(texture, 0, default, default, default, default);

    /// <summary>Adds a quad whose corners each have a colour of their own.</summary>
    public void Add(uint texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (quadCount == MostQuads)
            Flush();
        var box = liesFlat ? BoxOf(a.Position, b.Position, c.Position, d.Position) : default;
        groups[GroupOf(texture, box)].Add(a, b, c, d, box);
        quadCount++;
    }

    /// <summary>
    /// The last group of the texture that no later group overlaps the box in; else a new group, drawn after the others.
    /// </summary>
    int GroupOf(uint texture, in UiBox box)
    {
        for (int i = groupCount - 1; i >= 0; i--)
        {
            if (groups[i].Texture == texture)
                return i;
            if (!liesFlat || groups[i].Overlaps(box))
                break;
        }
        if (groupCount == MostTextures)
            Flush();
        groups[groupCount].Start(texture);
        return groupCount++;
    }

    /// <summary>
    /// Draws what has been added, with the blending, depth and scissor as they are. The groups are sent in one piece, so
    /// that between their draws only the texture changes.
    /// </summary>
    public void Flush()
    {
        if (quadCount == 0)
            return;
        for (int i = 0; i < groupCount; i++)
            sent.AddRange(CollectionsMarshal.AsSpan(groups[i].Corners));
        Rlgl.EnableVertexArray(layout);
        int start = vertices.Write<QuadVertex>(Gl.VertexBuffer, CollectionsMarshal.AsSpan(sent));
        Gl.AttributePointer(0, 3, Gl.Float, 0, sizeof(QuadVertex), start);
        Gl.AttributePointer(9, 2, Gl.Float, 0, sizeof(QuadVertex), start + 12);
        Gl.AttributePointer(10, 4, Gl.Byte, 1, sizeof(QuadVertex), start + 20);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Rlgl.ActiveTextureSlot(0);
        GpuProgram? used = null;
        for (int i = 0, first = 0; i < groupCount; i++)
        {
            var group = groups[i];
            var program = group.Texture == Flat ? flat : textured;
            if (program != used)
            {
                program.Use();
                program.Set("mvp", Matrix4x4.Transpose(toClip));
                used = program;
            }
            if (group.Texture != Flat)
                Rlgl.EnableTexture(group.Texture);
            Gl.DrawInstances(Gl.Triangles, group.Corners.Count / 4 * 6, Gl.UnsignedShort, 0, 1, first);
            first += group.Corners.Count;
            group.Corners.Clear();
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        sent.Clear();
        groupCount = 0;
        quadCount = 0;
    }

    static UiBox BoxOf(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        new(
            Vector2.Min(Vector2.Min(a.AsVector2(), b.AsVector2()), Vector2.Min(c.AsVector2(), d.AsVector2())),
            Vector2.Max(Vector2.Max(a.AsVector2(), b.AsVector2()), Vector2.Max(c.AsVector2(), d.AsVector2()))
        );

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

    /// <summary>The quads of one texture that are drawn together, and the boxes that they cover.</summary>
    sealed class Group
    {
        public readonly List<QuadVertex> Corners = [];
        readonly List<UiBox> boxes = [];
        UiBox bounds;

        public uint Texture { get; private set; }

        public void Start(uint texture)
        {
            Texture = texture;
            Corners.Clear();
            boxes.Clear();
            bounds = default;
        }

        public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d, in UiBox box)
        {
            Corners.Add(a);
            Corners.Add(b);
            Corners.Add(c);
            Corners.Add(d);
            bounds = boxes.Count == 0 ? box : new(Vector2.Min(bounds.Min, box.Min), Vector2.Max(bounds.Max, box.Max));
            boxes.Add(box);
        }

        /// <summary>Whether some quad here may cover a pixel in the box: boxes that only touch count too.</summary>
        public bool Overlaps(in UiBox box)
        {
            if (!Touches(bounds, box))
                return false;
            foreach (var mine in boxes)
                if (Touches(mine, box))
                    return true;
            return false;
        }

        static bool Touches(in UiBox a, in UiBox b) =>
            a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
    }
}
