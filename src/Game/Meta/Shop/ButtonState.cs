namespace Knockabout.Game;

/// <summary>Shows the one action that suits the shop's selected item.</summary>
public sealed class ButtonState : Component
{
    public enum State
    {
        Buy,
        Ads,
        Done,
        Other,
    }

    /// <summary>One for each <see cref="State"/>.</summary>
    internal SceneObject[] buttonObjects = [];

    public void SetState(State state)
    {
        for (int i = 0; i < buttonObjects.Length; i++)
            buttonObjects[i].SetActive(i == (int)state);
    }
}
