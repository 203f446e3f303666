using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Knockabout.Desktop;

/// <summary>What the last frame cost. A call may carry many draws.</summary>
public record struct FrameCost(int Calls, int Draws, int Triangles)
{
    /// <summary>The triangles of each pass.</summary>
    public PassCounts ByPass;
}

/// <summary>Holds every model's triangles on the GPU, and draws batches of them.</summary>
internal sealed unsafe class GeometryStore
{
    const uint VertexAttributes = 3;
    const uint AllAttributes = 9;

    /// <summary>
    /// A software renderer is handed a frame in portions, and fills each on its other threads while this one prepares the
    /// next. It sets up and finishes each portion apart and keeps only a few in hand, so a busy frame goes in larger ones:
    /// measured in turn on one window, the riot, at some 210k triangles, took 1.4 to 1.6 ms less a frame in portions of
    /// 60k than of 40k, and so did its floor. The walk, at 110k, took no less in portions of 25k, and its floor took more.
    /// </summary>
    public static int PortionFor(int frameTriangles) =>
        Math.Clamp(40_000 + (frameTriangles - 150_000) / 3, 40_000, 60_000);

    /// <summary>Less than this is not worth a portion of its own.</summary>
    const int SmallestPortion = 5_000;

    public readonly Arena<PackedVertex> Vertices = new();
    public readonly Arena<ushort> Indices = new();
    public FrameCost Cost;

    /// <summary>What is drawn now goes into a picture for the interface, and is counted apart.</summary>
    public bool IsPicturing { get; set; }

    readonly uint layout = Rlgl.LoadVertexArray();

    /// <summary>Three corners on one vertex: a triangle that covers no pixel.</summary>
    readonly uint onePoint = Gl.NewBuffer();

    /// <summary>A riot places some 130 KB of models a frame.</summary>
    readonly StreamRing instances = new(firstKilobytes: 256);
    readonly StreamRing commands = new();
    int unfilled;
    int portion = PortionFor(0);
    int placings;
    Pass pass;

    /// <summary>Call as a frame is begun: its portions are sized by the last frame's triangles, which change little from frame to frame.</summary>
    public void BeginFrame()
    {
        portion = PortionFor(Cost.Triangles - Cost.ByPass[(int)Pass.Pictures]);
        Cost = default;
    }

    public GeometryStore()
    {
        Rlgl.EnableVertexArray(layout);
        for (uint i = 0; i < AllAttributes; i++)
        {
            Rlgl.EnableVertexAttribute(i);
            Rlgl.SetVertexAttributeDivisor(i, i < VertexAttributes ? 0 : 1);
        }
        Gl.BindBuffer(Gl.IndexBuffer, onePoint);
        ushort* corners = stackalloc ushort[3];
        Gl.BufferData(Gl.IndexBuffer, 3 * sizeof(ushort), corners, Gl.WrittenRarely);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Which of the main view's draws, counted in their order in its frame, have been drawn once.</summary>
    ulong warmed;
    int turn = -1;

    /// <summary>
    /// Call as the main view's draws begin: until each of them has been drawn once, one that has nothing in it is drawn as
    /// a triangle that covers no pixel, when <see cref="Warming"/> allows. Those draws are the same in every frame.
    /// </summary>
    public void BeginWarming() => turn = 0;

    /// <summary>Call as the main view's draws end.</summary>
    public void EndWarming() => turn = -1;

    public void Draw(Batch batch, GpuProgram program, bool insideOut = false)
    {
        batch.Compile();
        ulong mine = turn is >= 0 and < 64 ? 1UL << turn++ : 0;
        if (batch.Commands.Count == 0)
        {
            if ((warmed & mine) == 0 && mine != 0 && Warming.TryTake())
            {
                Warm(program);
                warmed |= mine;
            }
            return;
        }
        warmed |= mine;
        pass = batch.Pass;
        Begin(program, CollectionsMarshal.AsSpan(batch.Instances));
        Gl.BindBuffer(Gl.IndexBuffer, Indices.Buffer);

        // The view mirrors the world, so the front of a triangle is its clockwise side.
        var all = CollectionsMarshal.AsSpan(batch.Commands);
        SubmitInPortions(all[..batch.FirstMirrored], insideOut ? Gl.Anticlockwise : Gl.Clockwise);
        SubmitInPortions(all[batch.FirstMirrored..], insideOut ? Gl.Clockwise : Gl.Anticlockwise);
        Gl.FrontFace(Gl.Anticlockwise);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Binds the models' layout and sends the placings to draw with the program.</summary>
    void Begin(GpuProgram program, ReadOnlySpan<Instance> placed)
    {
        program.Use();
        Rlgl.EnableVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, Vertices.Buffer);
        Gl.AttributePointer(0, 3, Gl.Short, 1, sizeof(PackedVertex), 0);
        Gl.AttributePointer(1, 4, Gl.SignedByte, 1, sizeof(PackedVertex), PackedVertex.NormalAt);
        Gl.AttributePointer(2, 4, Gl.Byte, 1, sizeof(PackedVertex), PackedVertex.ColourAt);
        placings = instances.Write(Gl.VertexBuffer, placed);
    }

    /// <summary>Draws the first vertex three times over, as one triangle of no area, in the way that batches are drawn.</summary>
    void Warm(GpuProgram program)
    {
        if (Vertices.Buffer == 0)
            return;
        Begin(program, [Instance.At(Matrix4x4.Identity, 0, 0, 0)]);
        Gl.BindBuffer(Gl.IndexBuffer, onePoint);
        Gl.FrontFace(Gl.Clockwise);
        PointAtInstance(0);
        if (Gl.HasCommandLists)
        {
            int list = commands.Write(Gl.CommandBuffer, [new DrawCommand(3, 1, 0, 0, 0)]);
            Gl.DrawCommands(Gl.Triangles, Gl.UnsignedShort, list, 1, 0);
        }
        else
            Gl.DrawInstances(Gl.Triangles, 3, Gl.UnsignedShort, 0, 1, 0);
        Gl.FrontFace(Gl.Anticlockwise);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Hands a software renderer's threads what was drawn since the last portion, unless that is too little.</summary>
    /// <param name="fillsScreen">
    /// What was drawn covers the whole screen, as the edge filter does, and is worth handing over however few its
    /// triangles: handed over before the interface is sorted, the edge filter took the riot 0.6 and 1.6 ms less a frame in
    /// two runs measured in turn on one window, and the walk the same.
    /// </param>
    public void HandOver(bool fillsScreen = false)
    {
        if (!Gl.IsSoftware || (unfilled < SmallestPortion && !fillsScreen))
            return;
        Gl.Flush();
        unfilled = 0;
    }

    /// <summary>A software renderer is handed its work in portions, and fills one on its other threads while this one prepares the next.</summary>
    void SubmitInPortions(ReadOnlySpan<DrawCommand> draws, uint front)
    {
        int start = 0;
        for (int i = 0; i < draws.Length && Gl.IsSoftware; i++)
        {
            unfilled += draws[i].Count / 3 * draws[i].Instances;
            if (unfilled < portion)
                continue;
            Submit(draws[start..(i + 1)], front);
            Gl.Flush();
            (start, unfilled) = (i + 1, 0);
        }
        Submit(draws[start..], front);
    }

    void Submit(ReadOnlySpan<DrawCommand> draws, uint front)
    {
        if (draws.IsEmpty)
            return;
        Gl.FrontFace(front);
        Cost.Draws += draws.Length;
        Cost.Calls += Gl.HasCommandLists ? 1 : draws.Length;
        int triangles = 0;
        foreach (var draw in draws)
            triangles += draw.Count / 3 * draw.Instances;
        Cost.Triangles += triangles;
        Cost.ByPass[(int)(IsPicturing ? Pass.Pictures : pass)] += triangles;

        if (Gl.HasCommandLists)
        {
            PointAtInstance(0);
            int list = commands.Write(Gl.CommandBuffer, draws);
            Gl.DrawCommands(Gl.Triangles, Gl.UnsignedShort, list, draws.Length, 0);
            return;
        }
        foreach (var draw in draws)
        {
            PointAtInstance(draw.FirstInstance);
            Gl.DrawInstances(
                Gl.Triangles,
                draw.Count,
                Gl.UnsignedShort,
                (nint)draw.First * sizeof(ushort),
                draw.Instances,
                draw.BaseVertex
            );
        }
    }

    void PointAtInstance(int index)
    {
        int start = placings + index * sizeof(Instance);
        for (int i = 0; i < 3; i++)
        {
            Gl.AttributePointer(
                (uint)(VertexAttributes + i),
                4,
                Gl.Float,
                0,
                sizeof(Instance),
                start + i * sizeof(Vector4)
            );
            Gl.AttributePointer(
                (uint)(VertexAttributes + 3 + i),
                4,
                Gl.Byte,
                1,
                sizeof(Instance),
                start + 3 * sizeof(Vector4) + i * sizeof(uint)
            );
        }
    }
}
