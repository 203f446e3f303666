namespace Knockabout.Engine.Ui;

/// <summary>Where the pointer is and how far it has just moved, in pixels. The mouse has the id 0.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, int Id = 0);

/// <summary>A component that takes presses on its object. Drags and the release go to whatever was pressed.</summary>
public interface IPointerTarget
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended without a release: its object was hidden, or it became a scroll.</summary>
    void OnPointerCancel() { }
}

/// <summary>A pointer target that is there to be clicked.</summary>
public interface IButton : IPointerTarget
{
    bool Interactable { get; }
}

/// <summary>A button that a click at the given pixel would press.</summary>
public readonly record struct ReachableButton(SceneObject Obj, UiBox Box, Vector2 Point, bool IsVisible);
