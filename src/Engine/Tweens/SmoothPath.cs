namespace Knockabout.Engine.Tweens;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even speed.</summary>
public sealed class SmoothPath
{
    readonly Vector3[] points;
    readonly float[] distances;
    readonly int resolution;

    /// <param name="resolution">How many straight steps measure the stretch between two points.</param>
    public SmoothPath(Vector3[] points, int resolution = 10)
    {
        (this.points, this.resolution) = (points, resolution);
        distances = new float[(points.Length - 1) * resolution + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtStep(i - 1), AtStep(i));
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1 || Length == 0)
            return points[^1];
        float distance = MathF.Max(0, share) * Length;
        int next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return AtStep(next);
        next = ~next;
        return AtStep(next - 1 + Scalar.InverseLerp(distances[next - 1], distances[next], distance));
    }

    Vector3 AtStep(float step)
    {
        int index = (int)(step / resolution);
        float t = step / resolution - index;
        Vector3 a = Point(index - 1),
            b = Point(index),
            c = Point(index + 1),
            d = Point(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
