/*
 * A character's model. The flame point and both eye points resolve to the skin's own object, so
 * they coincide; currentPlayerState must be assigned before animating.
 */
namespace Knockabout.Game;

public class Skin : GameUnit
{
    public void OnInit(bool isTwoFoot, bool isPlayer) { }

    public void ChangeHat(HatType hat) { }

    public void DespawnWeaponHead() { }

    public PlayerState currentPlayerState = null!;

    public SceneObject GetThrowFlamePoint() => Obj;

    public SceneObject GetLazePointLeftEye() => Obj;

    public SceneObject GetLazePointRightEye() => Obj;
}
