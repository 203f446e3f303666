/*
 * Adds an effect to the death of Behavior_Die: _vfxStun is shown from entry to exit, and OnCreated
 * hides it so that no stars show before the first fall.
 */
namespace Knockabout.Game;

/// <summary>A death with stars circling over it.</summary>
public class Behavior_FallDownStun : Behavior_Die
{
    internal SceneObject _vfxStun = null!;

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        _vfxStun.SetActive(true);
    }

    public override void OnExitBehavior_Logic()
    {
        base.OnExitBehavior_Logic();
        _vfxStun.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _vfxStun.SetActive(false);
    }
}
