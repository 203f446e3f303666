using System.Collections;

namespace Knockabout.Game;

/// <summary>Hides its object until the first-run tutorial is done.</summary>
public sealed class Component_DeactiveOnTut : Component
{
    protected override void OnStarted() => StartRoutine(HideUntilDone());

    IEnumerator HideUntilDone()
    {
        while (GM.Existing is null)
            yield return null;
        if (GM_Flow_Tut.IsFirstRunDone)
            yield break;
        GM.Instant.flow.tut.boolTutCompleted.Changed.Add(OnFlagChanged);
        Obj.SetActive(false);
    }

    void OnFlagChanged(bool isDone)
    {
        if (isDone)
            Obj.SetActive(true);
    }
}

/// <summary>Marks the object that holds the play cameras, and announces it.</summary>
public sealed class GroupCineCam : Component
{
    protected override void OnStarted() => GM.Instant.action.OnObjStarted.Raise(Obj);
}
