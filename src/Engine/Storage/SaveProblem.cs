namespace Knockabout.Engine.Storage;

/// <summary>Why the game's files are not reaching the disk.</summary>
public enum SaveProblem
{
    None,
    DiskFull,
    NotWritable,
}
