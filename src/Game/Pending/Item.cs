namespace Knockabout.Game;

public class Item : Component
{
    public ELocationType locationType;
}
