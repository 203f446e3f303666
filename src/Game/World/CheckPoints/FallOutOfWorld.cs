namespace Knockabout.Game;

/// <summary>Brings the cat back to its check-point when it has fallen below everything that it could stand on.</summary>
public sealed class FallOutOfWorld : Component
{
    /// <summary>Lower than the lowest ground of any scene.</summary>
    public float lowest = -30;

    bool isReturning;

    protected override void OnFrame()
    {
        if (Obj.Position.Y >= lowest)
        {
            isReturning = false;
            return;
        }
        // Beyond the town there is only sky to fall through, and nothing would end the fall.
        if (isReturning || !GameManager.Instant.IsState(GameState.GamePlay) || LevelManager.Existing is not { } levels)
            return;
        isReturning = true;
        levels.TeleToCurrentCP(true);
    }
}
