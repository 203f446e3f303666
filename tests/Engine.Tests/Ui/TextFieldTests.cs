/*
 * Checks that typed text goes to the field that was clicked before it, even when clicks and keys
 * for two fields are queued up before a single frame runs.
 */
namespace Knockabout.Engine.Tests.Ui;

public class TextFieldTests : UiFixture
{
    UiTextField Field(float x)
    {
        var face = Image(root, x, 0, 300).Obj;
        return face.Add(new UiTextField { Label = face.Child("Label").Add(new UiText()) });
    }

    /// <summary>Typed as fast as a typist types: each key pressed and let go between two frames.</summary>
    void Strike(string keys)
    {
        foreach (char key in keys)
        {
            // Takes digits and full stops only. A full stop comes with the Delete key, so the
            // field must add the character without erasing anything.
            run.Input.Tap(key == '.' ? Key.Delete : Key.Digit0 + (key - '0'));
            run.Input.Type($"{key}");
        }
    }

    [Fact]
    public void Quick_keystrokes_stay_in_the_field_that_had_the_keyboard_when_they_were_typed()
    {
        var (first, second) = (Field(-400), Field(400));
        var (atFirst, atSecond) = (first.Rect.ScreenBox.Centre, second.Rect.ScreenBox.Centre);
        run.Input.Click(atFirst);
        Strike("2000");
        run.Input.Click(atSecond);
        Strike("1.5");
        // The first frames to run since the clicks; they have to work through the whole queue in
        // order.
        run.Frames(20);

        Assert.Equal(("2000", "1.5"), (first.Text, second.Text));
    }
}
