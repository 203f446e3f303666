using System.Collections;

namespace Knockabout.Game;

/// <summary>The count-down display of a self-showing audio ad. With no such ad, a round lasts one frame.</summary>
public sealed class AudiomobAutoShow : ExtendBehaviour
{
    internal UiText _txtDelay = null!;
    internal UiText _txtCapping = null!;
    Routine? cacheCoroutineCD;

    public void StartNewRound()
    {
        StopRoutine(cacheCoroutineCD);
        cacheCoroutineCD = StartRoutine(CountDown());
    }

    protected override void OnStarted()
    {
        if (!App.IsDevelopmentBuild)
        {
            _txtDelay.Obj.SetActive(false);
            _txtCapping.Obj.SetActive(false);
        }
        StartNewRound();
    }

    static IEnumerator CountDown()
    {
        yield return null;
    }
}
