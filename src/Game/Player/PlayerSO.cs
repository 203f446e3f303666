namespace Knockabout.Game;

/// <summary>How the player moves and fights.</summary>
public sealed class PlayerSO : DataAsset
{
    public float moveSpeed = 10;

    /// <summary>Applies on two feet.</summary>
    public float speedMultiplier = 2;

    /// <summary>The share of the remaining turn made in a second.</summary>
    public float rotationSpeed = 500;

    public float _attackReloadDurationTwoFoot = 1;
    public float _attackReloadDurationFourFoot = 2;
    public float criticalPercentage = 70;
    public float criticalRate = 40;

    /// <summary>Vertical speed is scaled by the run speed, so a jump really rises this times that speed.</summary>
    public float maxJumpHeight = 4;

    public float maxJumpTime = 1;
    public float fallMultiplier = 2;
}
