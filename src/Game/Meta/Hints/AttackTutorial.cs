/*
 * Hides the other HUD buttons and shows a pulsing attack button as a hint. The first activation
 * hides the buttons and saves ShownKey; the hint itself waits for AttackTutorialEvent, which the
 * component listens to only while active. A press that lands on the attack button ends the hint
 * and brings the buttons back.
 */
namespace Knockabout.Game;

/// <summary>Strips the HUD down to the attack button, on which it sits, until the player has attacked.</summary>
public sealed class AttackTutorial : Component, IPointerTarget
{
    const string ShownKey = "1stShowBtn";

    internal GameEvent AttackTutorialEvent = null!;
    internal SceneObject tutorial = null!;
    internal List<SceneObject> anotherBtns = [];
    internal SceneObject attackButton = null!;
    internal ScalePulse iconButton = null!;

    public void AttackTutorialHandle()
    {
        iconButton.Enabled = true;
        tutorial.SetActive(true);
        ShowOtherButtons(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Only a press whose topmost object is the attack button counts, so one on something
        // covering it changes nothing.
        if (Pointers.TopAt(pointer.Position) == attackButton)
            TurnOffTutorial();
    }

    public void TurnOffTutorial()
    {
        iconButton.Enabled = false;
        // The pulse may stop at any size, so the scale is put back by hand.
        iconButton.Obj.LocalScale = Vector3.One;
        tutorial.SetActive(false);
        ShowOtherButtons(true);
    }

    protected override void OnActivated()
    {
        AttackTutorialEvent.Add(AttackTutorialHandle);
        if (Prefs.Has(ShownKey))
            return;
        ShowOtherButtons(false);
        Prefs.SetInt(ShownKey, 1);
    }

    protected override void OnDeactivated() => AttackTutorialEvent.Remove(AttackTutorialHandle);

    void ShowOtherButtons(bool shown)
    {
        foreach (var button in anotherBtns)
            button.SetActive(shown);
    }
}
