/*
 * Draws one day's reward, label, background and tick. UpdateRewards writes the day's own label, so
 * a state with another label, such as Today, must be set after it.
 */
namespace Knockabout.Game;

/// <summary>One day's cell on the daily reward screen.</summary>
public sealed class E_Rewards : Component
{
    internal UiImage bg = null!;
    internal UiImage icon = null!;
    internal UiText text = null!;
    internal UiText day = null!;
    internal Sprite bgSprite = null!;
    internal SceneObject tickObject = null!;

    public void UpdateRewards(DailyRewardData data)
    {
        (icon.Sprite, text.Text) = (data.icon, data.amount.ToString());
        SetText(data.day);
    }

    public void SetStateClaimed(Sprite sprite, string label)
    {
        SetState(sprite, label);
        // Must follow SetState, which turns the tick off.
        tickObject.SetActive(true);
    }

    public void SetState(Sprite sprite, string label)
    {
        bg.Sprite = sprite;
        SetText(label);
        tickObject.SetActive(false);
    }

    public void SetText(string label) => day.Text = Localized.Text(label);

    /// <summary>
    /// Resets only the background and the tick; the icon, amount and label stay as they were.
    /// </summary>
    public void ResetSprite()
    {
        (bg.Sprite, bg.Colour) = (bgSprite, Colour.White);
        tickObject.SetActive(false);
    }
}
