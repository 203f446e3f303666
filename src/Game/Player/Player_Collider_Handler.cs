/*
 * Switches the two-legged collider at once when the player's stance changes, and sets it from the
 * saved stance one frame after activation.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Gives the cat a taller collider while it stands on two feet.</summary>
public sealed class Player_Collider_Handler : ExtendBehaviour
{
    internal Player _player = null!;
    internal Collider _col_2_Leg = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _player.OnTwoFootValueChange.Add(OnTwoFootValueChange);
    }

    protected override void OnActivated() => StartRoutine(FollowSavedForm());

    void OnTwoFootValueChange(bool twoFoot) => _col_2_Leg.Enabled = twoFoot;

    IEnumerator FollowSavedForm()
    {
        // The wait lets other code that runs in the activation frame settle the saved stance
        // before it is read.
        yield return null;
        _col_2_Leg.Enabled = UserData.Ins.isTwoFoot;
    }
}
