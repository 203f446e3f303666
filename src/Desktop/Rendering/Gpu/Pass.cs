using System.Runtime.CompilerServices;

namespace Knockabout.Desktop;

/// <summary>The passes of a frame, as its cost is counted.</summary>
public enum Pass
{
    Solids,
    Distant,
    Outlines,
    Shadows,
    SeeThrough,
    Sky,
    Pictures,
}

/// <summary>One count for each pass.</summary>
[InlineArray(Count)]
public struct PassCounts
{
    public const int Count = (int)Pass.Pictures + 1;

    int first;
}
