namespace Knockabout.Game;

/// <summary>A popup whose content pops open and shut, in real time so that it also moves while the game is paused.</summary>
public class BaseGUI_ScaleAnim : Component
{
    /// <summary>What an ad slot narrows to make room for its rectangle.</summary>
    internal UiRect? panel;
    internal SceneObject tfTableOfContent = null!;
    internal UiButton[] _arrButtonClose = [];

    /// <summary>Without one, every stage eases in and out.</summary>
    internal Curve? curve;
    internal Vector3 v3StartScale = Vector3.Zero;
    internal Vector3 v3StartScaleIn = new(1.3f);
    internal Vector3 v3StartScaleOut = Vector3.One;
    internal float fAnimOpenTimeIn = .3f;
    internal float fAnimOpenTimeOut = .15f;
    internal float fAnimCloseTimeIn = .3f;
    internal float fAnimCloseTimeOut = .15f;

    int showings;

    string FirstStage => $"OpenPopupOwnItemUI{Obj.Id}";
    string SecondStage => $"OpenPopupOwnItemUI2{Obj.Id}";

    public virtual void Open()
    {
        showings++;
        tfTableOfContent.LocalScale = v3StartScale;
        Scale(v3StartScaleIn, fAnimOpenTimeIn, FirstStage)
            .OnComplete(() => Scale(v3StartScaleOut, fAnimOpenTimeOut, SecondStage));
    }

    public virtual void Close(Action? callback = null)
    {
        Tween.KillAll(FirstStage);
        Tween.KillAll(SecondStage);
        int closing = showings;
        Scale(v3StartScaleIn, fAnimCloseTimeIn, FirstStage)
            .OnComplete(() => Scale(v3StartScale, fAnimCloseTimeOut, SecondStage).OnComplete(Finish));

        void Finish()
        {
            callback?.Invoke();
            // Hiding a popup that was opened again meanwhile would leave the popup manager waiting for it.
            if (closing == showings)
                Obj.SetActive(false);
        }
    }

    public virtual void OnClickButtonClose() => Close();

    protected override void OnCreated()
    {
        foreach (var button in _arrButtonClose)
            button.Clicked.Add(OnClickButtonClose);
    }

    protected override void OnActivated() => Open();

    Tween Scale(Vector3 to, float duration, string id) =>
        tfTableOfContent.TweenScale(to, duration).WithEase(Ease.InOutSine).WithEase(curve).InRealTime().WithId(id);
}
