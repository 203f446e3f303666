namespace Knockabout.Engine.Ui;

/// <summary>A component that works in its object's rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Obj.Rect();
}

/// <summary>Reaches an object's rectangle.</summary>
public static class UiObjects
{
    /// <summary>The object's rectangle, added if it has none yet.</summary>
    public static UiRect Rect(this SceneObject obj) => obj.GetOrAdd<UiRect>();
}

/// <summary>Fades everything beneath it, or shields it from the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses pass through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, presses are swallowed.</summary>
    public bool Interactable { get; set; } = true;
}

/// <summary>Cuts everything beneath it to its rectangle.</summary>
public sealed class UiMask : UiComponent;
