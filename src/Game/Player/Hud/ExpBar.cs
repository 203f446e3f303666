/*
 * Fills the bar by the share of the present level's experience already gained, and labels its two
 * ends.
 */
namespace Knockabout.Game;

/// <summary>A bar between the present level and the next.</summary>
public sealed class ExpBar : Component
{
    internal UiRect progressBar = null!;
    internal UiText currentLevelField = null!;
    internal UiText nextLevelField = null!;

    /// <summary>The filled share.</summary>
    public float value { get; private set; }

    UiRect barRect => Obj.Rect();

    public void Set(Curve? curve, int currentLevel, int totalExperience, int previousExperience, int nextExperience)
    {
        currentLevelField.Text = $"LVL {currentLevel}";
        nextLevelField.Text = $"LVL {currentLevel + 1}";
        // Totals of 150 now, 100 at this level and 300 at the next give 50 / 200 = 0.25. The cast
        // prevents whole-number division, which would give 0.
        value = (float)(totalExperience - previousExperience) / (nextExperience - previousExperience);
        progressBar.Size = barRect.Size * new Vector2(value, 1);
    }
}
