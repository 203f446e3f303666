namespace Knockabout.Engine.Ui;

public sealed partial class Pointers
{
    // A control counts as reachable when any of these points of it is uncovered.
    static readonly Vector2[] Probes = [new(.5f, .5f), new(.2f, .2f), new(.8f, .2f), new(.2f, .8f), new(.8f, .8f)];

    /// <summary>The control that a press at this pixel would go to, or else the graphic that would swallow it.</summary>
    public static SceneObject? TopAt(Vector2 pixel) => Hit(Run.Get<Canvases>().Collect(), pixel, out _);

    /// <summary>Whether the control is shown and nothing covers it.</summary>
    public static bool CanReach(SceneObject control) => TryReach(control, out _);

    /// <summary>Fills the list with the buttons that could be clicked right now, from back to front.</summary>
    public static void ListButtons(List<ReachableButton> buttons)
    {
        buttons.Clear();
        var shown = Run.Get<Canvases>().Collect();
        foreach (var item in shown)
        {
            var obj = item.Graphic.Obj;
            if (obj.Get<IButton>() is { Interactable: true } && TryReach(shown, obj, out var point))
                buttons.Add(new(obj, item.Graphic.Rect.ScreenBox, point, item.Alpha > 0));
        }
    }

    static bool TryReach(SceneObject control, out Vector2 point)
    {
        point = default;
        return control.IsAlive() && control.IsActive && TryReach(Run.Get<Canvases>().Collect(), control, out point);
    }

    static bool TryReach(List<ShownGraphic> shown, SceneObject control, out Vector2 point)
    {
        var box = control.Rect().ScreenBox;
        foreach (var probe in Probes)
        {
            point = box.At(probe);
            if (
                new UiBox(default, App.ScreenSize).Contains(point)
                && Hit(shown, point, out bool interactable) == control
                && interactable
            )
                return true;
        }
        point = default;
        return false;
    }

    static SceneObject? Hit(List<ShownGraphic> shown, Vector2 pixel, out bool interactable)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var (graphic, _, _, clip, blocks, _) = shown[i];
            if (
                !blocks
                || !(graphic.BlocksPointer || TakesPresses(graphic.Obj))
                || !clip.Contains(pixel)
                || !graphic.Rect.ContainsScreenPoint(pixel)
            )
                continue;
            interactable = shown[i].Interactable;
            for (var obj = graphic.Obj; obj != null; obj = obj.Parent)
                if (TakesPresses(obj))
                    return obj;
            return graphic.Obj;
        }
        interactable = false;
        return null;
    }

    static bool TakesPresses(SceneObject obj) => obj.Get<IPointerTarget>() is Component { Enabled: true };
}
