/*
 * Tags a behaviour with a BossType, which starts at the enum's zero value.
 */
namespace Knockabout.Game;

public class Bot_Sample : ExtendBehaviour
{
    public BossType bossType;
}
