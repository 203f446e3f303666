namespace Knockabout.Engine.Cameras;

/// <summary>How the view passes from one virtual camera to another.</summary>
public readonly record struct CameraBlend(float Seconds, Ease Ease = Ease.InOutSine)
{
    public static CameraBlend Cut => new(0);
}

/// <summary>Blends between particular cameras, by their objects' names; null stands for any camera.</summary>
public sealed class CameraBlendSettings
{
    readonly List<(string? From, string? To, CameraBlend Blend)> rules = [];

    public CameraBlendSettings Add(string? from, string? to, CameraBlend blend)
    {
        rules.Add((from, to, blend));
        return this;
    }

    internal CameraBlend? Find(string from, string to)
    {
        foreach (var rule in rules)
            if ((rule.From ?? from) == from && (rule.To ?? to) == to)
                return rule.Blend;
        return null;
    }
}
