namespace Knockabout.Engine.Ui;

/// <summary>Cuts a quad down to the part of its sprite that is worth drawing.</summary>
public static class QuadCrop
{
    /// <summary>How far, as a share of the quad's size, its corners may stray from a parallelogram's.</summary>
    const float Slack = 1e-4f;

    /// <summary>
    /// The part of the quad whose texture coordinates lie in the box, placed and textured as that part was: its pixels
    /// sample what they did, but for rounding. A quad that is not upright in its sprite, or not a parallelogram, is kept
    /// whole. False when none of it is left.
    /// </summary>
    public static bool TryCrop(in UiQuad quad, UiBox keep, out UiQuad cropped)
    {
        cropped = quad;
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        bool isUpright = a.Uv.Y == b.Uv.Y && b.Uv.X == c.Uv.X && c.Uv.Y == d.Uv.Y && d.Uv.X == a.Uv.X;
        var across = b.Position - a.Position;
        var up = d.Position - a.Position;
        float size = across.Length() + up.Length();
        if (!isUpright || Vector3.Distance(a.Position + across + up, c.Position) > size * Slack)
            return true;
        if (!Span(a.Uv.X, b.Uv.X, keep.Min.X, keep.Max.X, out float left, out float right))
            return false;
        if (!Span(a.Uv.Y, d.Uv.Y, keep.Min.Y, keep.Max.Y, out float bottom, out float top))
            return false;
        if (left == 0 && right == 1 && bottom == 0 && top == 1)
            return true;
        cropped = quad with
        {
            A = Corner(left, bottom),
            B = Corner(right, bottom),
            C = Corner(right, top),
            D = Corner(left, top),
        };
        return true;

        // Mixed so that a side left where it was keeps its corners to the bit.
        UiVertex Corner(float s, float t) =>
            new(
                Mix(Mix(a.Position, b.Position, s), Mix(d.Position, c.Position, s), t),
                new(Mix(a.Uv.X, b.Uv.X, s), Mix(a.Uv.Y, d.Uv.Y, t))
            );
    }

    static Vector3 Mix(Vector3 from, Vector3 to, float share) => from * (1 - share) + to * share;

    static float Mix(float from, float to, float share) => from * (1 - share) + to * share;

    /// <summary>The shares of the way from one coordinate to the other that lie between low and high.</summary>
    static bool Span(float from, float to, float low, float high, out float first, out float last)
    {
        (first, last) = (0, 1);
        if (from == to)
            return from >= low && from <= high;
        float atLow = (low - from) / (to - from),
            atHigh = (high - from) / (to - from);
        first = Math.Max(0, Math.Min(atLow, atHigh));
        last = Math.Min(1, Math.Max(atLow, atHigh));
        return first < last;
    }
}
