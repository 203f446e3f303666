namespace Knockabout.Game;

/// <summary>Brings the cat back to its check-point when it has fallen far below the last ground that it stood on.</summary>
public sealed class FallOutOfWorld : Component
{
    /// <summary>Deeper than any drop in any scene.</summary>
    public float deepestFall = 30;

    /// <summary>Farther in one frame than any fall goes: the cat was put somewhere else.</summary>
    const float LongestStep = 5;

    CharacterController? controller;
    Vector3 last;
    float ground;
    bool isReturning;

    protected override void OnStarted()
    {
        controller = Obj.Get<CharacterController>();
        (last, ground) = (Obj.Position, Obj.Position.Y);
    }

    protected override void OnFrame()
    {
        var at = Obj.Position;
        if (controller?.IsGrounded == true || Vector3.Distance(at, last) > LongestStep)
            ground = at.Y;
        last = at;
        if (at.Y > ground - deepestFall)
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
