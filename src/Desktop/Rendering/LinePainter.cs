using Raylib_cs;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Desktop;

/// <summary>
/// Draws lines and trails as ribbons, gathered into one streamed draw. Raylib's own batch would upload them afresh each
/// time, and a driver on a thread of its own makes the game wait for such uploads.
/// </summary>
internal sealed class LinePainter
{
    const int MostMarks = 300;

    /// <summary>Keeps arrows that start at ground level clear of the floors and rugs laid on it.</summary>
    const float ArrowLift = .05f;

    /// <summary>Raylib's plain white picture, so that the quads' shader gives each corner its colour alone.</summary>
    static uint White => Rlgl.GetTextureIdDefault();

    readonly QuadStream stream = new();
    readonly WarmingSteps warming = new(1);

    /// <summary>Lines from here on are placed by Raylib's matrices as they are now.</summary>
    public void Begin() => stream.Begin(liesFlat: false);

    /// <summary>Draws the lines gathered, after whatever Raylib's batch holds, with the blending and depth as they are.</summary>
    public void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        stream.Flush();
    }

    /// <summary>Once, draws nothing in the way that lines are drawn: see <see cref="Warming"/>.</summary>
    public void Warm()
    {
        if (warming.Next() is not null)
            stream.AddPoint(White);
    }

    public void Draw(LineRenderer line, Vector3 eye)
    {
        if (line.Points.Count < 2)
            return;
        var colour = line.Colour.Rgba;
        if (line.Style is LineStyle.Beam or LineStyle.Soft)
        {
            float reach = line.Style == LineStyle.Beam ? 2 : 1;
            Ribbon(line, eye, 0, reach, colour, colour with { W = 0 });
            Ribbon(line, eye, 0, -reach, colour, colour with { W = 0 });
        }
        if (line.Style is LineStyle.Solid or LineStyle.Beam)
            Ribbon(line, eye, -1, 1, colour, colour);
        if (line.Style == LineStyle.Beam)
            Ribbon(line, eye, -.4f, .4f, new(Vector3.One, colour.W), new(Vector3.One, colour.W));
        if (line.Style is LineStyle.Beam or LineStyle.Dashes or LineStyle.Arrows)
            Marks(line, eye, colour);
    }

    void Ribbon(LineRenderer line, Vector3 eye, float from, float to, Vector4 fromColour, Vector4 toColour)
    {
        (QuadVertex A, QuadVertex B) last = default;
        for (int i = 0, end = line.Points.Count - 1; i <= end; i++)
        {
            float t = i / (float)end;
            var at = PointOf(line, i);
            var run = PointOf(line, Math.Min(i + 1, end)) - PointOf(line, Math.Max(i - 1, 0));
            var side = Unit(Vector3.Cross(run, at - eye)) * line.Width / 2 * float.Lerp(1, line.EndWidth, t);
            var fade = new Vector4(1, 1, 1, float.Lerp(1, line.EndAlpha, t));
            (QuadVertex A, QuadVertex B) next = (
                Corner(at + side * from, fromColour * fade),
                Corner(at + side * to, toColour * fade)
            );
            if (i > 0)
                stream.Add(White, last.A, last.B, next.B, next.A);
            last = next;
        }
    }

    void Marks(LineRenderer line, Vector3 eye, Vector4 colour)
    {
        float spacing = MathF.Max(line.Spacing, .02f);
        float along = Scalar.Repeat(Clock.RealTime * line.Scroll + line.Slot().Offset.X * spacing, spacing);
        for (int i = 1, marks = 0; i < line.Points.Count; i++)
        {
            var (start, run) = (PointOf(line, i - 1), PointOf(line, i) - PointOf(line, i - 1));
            var (ahead, length) = (Unit(run), run.Length());
            for (; along < length && marks++ < MostMarks; along += spacing)
            {
                var at = start + ahead * along;
                float half =
                    line.Width
                    / 2
                    * Smooth(
                        0,
                        spacing,
                        MathF.Min(i == 1 ? along : spacing, i == line.Points.Count - 1 ? length - along : spacing)
                    );
                var side = Unit(Vector3.Cross(ahead, line.Style == LineStyle.Arrows ? Vector3.UnitY : at - eye)) * half;
                if (line.Style == LineStyle.Arrows)
                {
                    at.Y += ArrowLift;
                    Arrow(at, ahead * half * 1.35f, side * 1.3f, 1.3f, new(Content.Palette.Ink, colour.W));
                    Arrow(at, ahead * half, side, 1, colour);
                }
                else if (line.Style == LineStyle.Dashes)
                    Quad(
                        at - ahead * spacing * .3f - side,
                        at - ahead * spacing * .3f + side,
                        at + ahead * spacing * .3f + side,
                        at + ahead * spacing * .3f - side,
                        colour
                    );
                else
                    Quad(
                        at - ahead * spacing * .45f,
                        at + side * 1.2f,
                        at + ahead * spacing * .2f,
                        at - side * 1.2f,
                        new(Vector3.One, colour.W)
                    );
            }
            along -= length;
        }
    }

    void Arrow(Vector3 at, Vector3 ahead, Vector3 side, float notch, Vector4 colour) =>
        Quad(at + ahead, at - ahead * .8f + side, at - ahead * .3f * notch, at - ahead * .8f - side, colour);

    void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 colour)
    {
        uint bytes = Bytes(colour);
        stream.Add(
            White,
            new(a, default, bytes),
            new(b, default, bytes),
            new(c, default, bytes),
            new(d, default, bytes)
        );
    }

    static Vector3 PointOf(LineRenderer line, int index) =>
        line.IsLocal ? line.Obj.ToWorld(line.Points[index]) : line.Points[index];

    static QuadVertex Corner(Vector3 point, Vector4 colour) => new(point, default, Bytes(colour));

    /// <summary>Premultiplied, and cut down to bytes as Raylib's batch does.</summary>
    static uint Bytes(Vector4 colour)
    {
        colour = Vector4.Clamp(colour, Vector4.Zero, Vector4.One);
        return UiPainter.Bytes(new(colour.X * colour.W, colour.Y * colour.W, colour.Z * colour.W, colour.W));
    }
}
