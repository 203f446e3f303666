using System.Collections;

namespace Knockabout.Game;

/// <summary>Switches on in-world ad placements one after another, so that no frame pays for them all.</summary>
public sealed class GadsmeShowInSequence : Component
{
    const float Gap = .2f;

    internal SceneObject[] gadsMeList = [];

    protected override void OnStarted() => StartRoutine(ShowEach());

    IEnumerator ShowEach()
    {
        foreach (var placement in gadsMeList)
        {
            placement.SetActive(true);
            yield return WaitCoroutineUtils.Wait(Gap);
        }
    }
}
