/*
 * Draws a line from this object to a target and updates both ends every frame. A routine waits for
 * the hub, then watches two tutorials, and completing either one hides the line. SetTarget can
 * show it again afterwards.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>The guide line from the cat to where it should go next.</summary>
public sealed class LineRendererFromPlayer : ExtendBehaviour
{
    const float TargetLift = 0.1f;

    public SceneObject? objTarget;

    internal LineRenderer lineRenderer = null!;

    /// <summary>Points the line at an object, or hides it.</summary>
    public void SetTarget(SceneObject? target)
    {
        lineRenderer.Enabled = target is not null;
        // A null target hides the line but keeps the last object.
        objTarget = target ?? objTarget;
        // Sets the ends at once, so the line is not drawn from its old place first.
        OnFrame();
    }

    public void OnTutCompletedValueChange(bool completed)
    {
        if (completed)
            lineRenderer.Enabled = false;
    }

    protected override void OnStarted() => StartRoutine(WatchTutorials());

    protected override void OnFrame()
    {
        if (objTarget.OrNull() is not { IsActive: true } target)
            return;
        lineRenderer.SetPosition(0, Obj.Position);
        lineRenderer.SetPosition(1, target.Position + Vec.Up * TargetLift);
    }

    IEnumerator WatchTutorials()
    {
        while (GM.Existing is null)
            yield return null;
        Watch(GM.Instant.flow.tut.boolTutCompleted);
        Watch(GM.Instant.flow.tutMonkey.boolTutCompleted);
    }

    void Watch(BoolVariable completed)
    {
        // A tutorial that is already complete may raise no further change, so its value is checked
        // before subscribing.
        if (completed.Value)
            lineRenderer.Enabled = false;
        else
            completed.Changed.Add(OnTutCompletedValueChange);
    }
}
