namespace Knockabout.Game;

public class Player : Character
{
    public bool IsHoldingGun;
}
