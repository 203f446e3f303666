/*
 * Names the item collections; values run from 0 in declaration order, so inserting a name
 * renumbers those after it.
 */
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
    HeadShot,
    Run_Now,
    Boss_of_Boss,
    Knock_Out_Granny,
    Knock_Out_Chef,
    Knock_Out_FatRed,
}
