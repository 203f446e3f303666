namespace Knockabout.Content;

/// <summary>The part numbers that all characters share, so that they can share clips. A pair is named by its left half.</summary>
internal static class Limb
{
    /// <summary>The whole figure, pivoting on the ground between its feet.</summary>
    public const int Whole = 0;

    /// <summary>Pivots at the hips and carries everything else.</summary>
    public const int Trunk = 1;
    public const int Head = 2;
    public const int Ears = 3,
        EarL = 3,
        EarR = 4;

    /// <summary>Carries both arms. No clip moves it, so a gun's recoil can.</summary>
    public const int Shoulders = 5;
    public const int Arms = 6,
        ArmL = 6,
        ArmR = 7;
    public const int Elbows = 8,
        ElbowL = 8,
        ElbowR = 9;

    /// <summary>What the right hand holds. It is turned against the trunk, whatever the arm does.</summary>
    public const int Held = 10;
    public const int Legs = 11,
        LegL = 11,
        LegR = 12;
    public const int Tail = 13,
        TailMiddle = 14,
        TailTip = 15;
    public const int Count = 16;

    /// <summary>Turns the right half of a pair, and the left as its mirror image; a positive roll spreads hanging limbs.</summary>
    public static Pose Pair(this Pose pose, int pair, double pitch, double yaw = 0, double roll = 0) =>
        pose.Turn(pair, pitch, -yaw, -roll).Turn(pair + 1, pitch, yaw, roll);

    /// <summary>Swings the left half of a pair back and the right half forward.</summary>
    public static Pose Stride(this Pose pose, int pair, double pitch) => pose.Turn(pair, pitch).Turn(pair + 1, -pitch);

    public static Pose Lift(this Pose pose, int part, double height) => pose.Move(part, 0, height, 0);

    public static Pose Grow(this Pose pose, int part, double amount) => pose.Stretch(part, amount, amount, amount);

    public static Pose Lengthen(this Pose pose, int pair, double amount) => pose.Stretch(pair, 0, amount, 0).Stretch(pair + 1, 0, amount, 0);

    public static Pose Show(this Pose pose, Mood mood) => pose.Show((int)mood);
}

/// <summary>The faces that every character can pull.</summary>
internal enum Mood
{
    Usual,
    Blink,
    Fierce,
    Sly,
    Happy,
    Shocked,
    Dizzy,
    Sad,
}
