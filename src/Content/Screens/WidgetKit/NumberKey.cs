namespace Knockabout.Content;

/// <summary>Gives each of a row of buttons made from one template the digit of its place, 1 for the first.</summary>
sealed class NumberKey(SceneObject placed, bool inside) : Component
{
    const int Digits = 9;

    protected override void OnStarted()
    {
        int place = placed.SiblingIndex + 1;
        if (place <= Digits)
            this.WithKey(Key.Digit0 + place, inside: inside);
    }
}

public static partial class Kit
{
    /// <summary>
    /// Lets the digit of its place among its siblings press the button, or of the place of the row that holds it; a
    /// row of a stack shows it inside its right end, where the next row cannot cover it.
    /// </summary>
    public static T Numbered<T>(this T button, SceneObject? placed = null, bool inside = false)
        where T : Component
    {
        button.Obj.Add(new NumberKey(placed ?? button.Obj, inside));
        return button;
    }
}
