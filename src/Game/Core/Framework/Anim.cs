namespace Knockabout.Game;

/// <summary>Drives an animator by triggers, and remembers the one set last.</summary>
public sealed class Anim : Component
{
    const string JumpIndex = "jump_Index";

    public Animator animator = null!;

    public string currentAnim { get; private set; } = "";

    /// <summary>Sets the trigger even when it is current; an empty name fires the current one again.</summary>
    public void TriggerAnimCurrent(string animName = "")
    {
        if (!string.IsNullOrEmpty(animName))
            currentAnim = animName;
        animator.SetTrigger(currentAnim);
    }

    public void ChangeAnim(string animName)
    {
        if (animName == currentAnim)
            return;
        animator.ResetTrigger(currentAnim);
        animator.SetTrigger(currentAnim = animName);
    }

    public void ChangeAnim(string animName, Player? player)
    {
        if (player is not null)
            animator.SetFloat(JumpIndex, player.IsHoldingGun ? 1 : 0);
        ChangeAnim(animName);
    }

    public void ResetAnim() => currentAnim = "";

    public void ChangeIntVale(string animName, int value) => animator.SetInt(animName, value);
}

public sealed class AnimatorComponent : ValueComponent<Animator>;
