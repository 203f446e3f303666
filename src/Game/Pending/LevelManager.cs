/*
 * Gives singleton access to the level's player, which is null until assigned.
 */
namespace Knockabout.Game;

public class LevelManager : CatUtilities.Singleton<LevelManager>
{
    public Player player = null!;
}
