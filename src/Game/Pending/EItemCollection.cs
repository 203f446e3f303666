namespace Knockabout.Game;

public enum EItemCollection
{
    Escape_God,
    Fantastic_View,
    Big_Fish,
    Fish_Lover,
    Expert,
    Garden_Halloween_1,
    Warm_Up,
}
