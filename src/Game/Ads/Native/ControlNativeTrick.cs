using System.Collections;

namespace WEXA;

/// <summary>Waits beside the native module until the remote configuration and every network are ready.</summary>
public sealed class ControlNativeTrick : Component
{
    protected override void OnStarted() => StartRoutine(WaitUntilReady());

    static IEnumerator WaitUntilReady()
    {
        yield return Wait.Until(() => FireBaseBridge.Instant.isFetchDOne && AdBridge.Instant.isInitDone());
    }
}
