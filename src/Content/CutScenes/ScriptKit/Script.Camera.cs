namespace Knockabout.Content;

public sealed partial class Script
{
    /// <summary>Above the play camera's.</summary>
    const int CameraPriority = 200;

    readonly VirtualCamera camera;
    readonly SceneObject focus;
    readonly ImpulseSource shaker;
    readonly CutSceneScreen screen;

    int shotsWritten;
    int shotOnScreen;

    /// <summary>Cuts to a view, and so ends the camera's moves of the shot before.</summary>
    public Script Shot(Vector3 eye, Vector3 target, float fieldOfView = 50)
    {
        int number = ++shotsWritten;
        void Cut()
        {
            shotOnScreen = number;
            (camera.Obj.LocalPosition, focus.LocalPosition) = (eye, target);
            (camera.LookAt, camera.LookOffset, camera.FieldOfView) = (focus, default, fieldOfView);
        }
        // The first frame is drawn before any cue has run.
        if (Now == 0)
            Cut();
        return Do(Cut);
    }

    /// <summary>Glides the camera to a point, and the point that it looks at too if one is given.</summary>
    public Script Glide(Vector3 eye, float seconds, Vector3? target = null, Ease ease = Ease.InOutSine)
    {
        Script Take(SceneObject thing, Vector3 to) =>
            InThisShot(() => thing.LocalPosition, seconds, (start, share) => thing.LocalPosition = Vector3.Lerp(start, to, share), ease);
        Take(camera.Obj, eye);
        return target is { } point ? Take(focus, point) : this;
    }

    /// <summary>Keeps the camera turned to something, until the next shot.</summary>
    public Script Watch(SceneObject subject, float height = 0) => Do(() => (camera.LookAt, camera.LookOffset) = (subject, V(0, height, 0)));

    public Script Zoom(float fieldOfView, float seconds) =>
        InThisShot(() => camera.FieldOfView, seconds, (start, share) => camera.FieldOfView = float.Lerp(start, fieldOfView, share), Ease.InOutCubic);

    public Script Shake(float force = 1) => Do(() => shaker.Generate(force));

    /// <summary>Shows a line on the upper bar until the next one; an empty one clears it.</summary>
    public Script Say(string english) => Do(() => screen.Caption.Text = Localized.Text(english));

    /// <summary>Pops a name card up for a time.</summary>
    public Script Introduce(string english, float seconds = 2)
    {
        Do(() => screen.Card.Text.Text = Localized.Text(english));
        return Over(seconds, share => screen.Card.Obj.LocalScale = V(Ease.OutBack.At(Min(share, 1 - share) * seconds / .3f)));
    }

    public Script FadeOut(float seconds = .4f) => Over(seconds, share => screen.Curtain.Alpha = share);

    public Script FadeIn(float seconds = .4f)
    {
        if (Now == 0)
            screen.Curtain.Alpha = 1;
        return Over(seconds, share => screen.Curtain.Alpha = 1 - share);
    }

    Script InThisShot<T>(Func<T> read, float seconds, Action<T, float> show, Ease ease)
    {
        int number = shotsWritten;
        return From(
            read,
            seconds,
            (start, share) =>
            {
                if (shotOnScreen == number)
                    show(start, share);
            },
            ease
        );
    }
}
