/*
 * Checks which object hears the pointer, and how buttons, lists and the joystick answer it. Drag
 * from UiFixture plays a press, a move and a release over several frames, and a press and release
 * in one place serves as a click. Coordinates are offsets from Middle, which match canvas units
 * because the fixture sets the window to the reference size.
 */
namespace Knockabout.Engine.Tests.Ui;

public class PointerTests : UiFixture
{
    static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    [Fact]
    public void The_release_goes_to_the_object_that_was_pressed()
    {
        var (first, second) = (Image(root).Obj.Add(new Recorder()), Image(root, 400).Obj.Add(new Recorder()));
        // Ends over the second image, 400 to the right, which must still hear nothing.
        Drag(Middle, Middle + new Vector2(400, 0));

        Assert.Equal(["down", "drag", "up"], first.Heard);
        Assert.Empty(second.Heard);
    }

    [Fact]
    public void A_covered_button_answers_neither_pointer_nor_key()
    {
        int clicks = 0;
        var button = Image(root).Obj.Add(new UiButton());
        button.Obj.Add(new Hotkey(Key.Enter));
        button.Clicked.Add(() => clicks++);
        var cover = Image(root, size: 900);
        List<ReachableButton> listed = [];

        // The covered pass goes first because clicks is never reset. It must leave 0; the open
        // pass then adds one click by pointer and one by key, which makes 2.
        foreach (bool covered in (bool[])[true, false])
        {
            cover.BlocksPointer = covered;
            Drag(Middle, Middle);
            run.Input.Tap(Key.Enter);
            run.Frames(3);
            Pointers.ListButtons(listed);
            Assert.Equal(covered ? (0, 0) : (2, 1), (clicks, listed.Count));
        }
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_it_without_a_click()
    {
        var window = Image(root, size: 400).Obj;
        var content = window.Child("Content").Add(new StackLayout { Vertical = true, FitContent = true });
        // With pivot and anchor both at the top, the content hangs from the window's upper edge
        // and grows downwards.
        content.Rect.Pivot = Anchor.Top;
        content.Rect.At(Anchor.Top);
        var scroll = window.Add(new ScrollView { Content = content.Rect });
        for (int i = 0; i < 3; i++)
            Image(content.Obj).Obj.Add(new UiButton()).Clicked.Add(() => Assert.Fail("clicked"));
        // Gives the layout a frame to place the buttons and size the content before the drag
        // relies on them.
        run.Frames();

        Drag(Middle - new Vector2(0, 150), Middle + new Vector2(0, 150));
        // The drag of 300 goes further than the list can scroll, so progress must stop at 1 with
        // the content's lower edge on the window's, 200 below the middle.
        Assert.Equal(1, scroll.Progress);
        Assert.Equal(Middle.Y - 200, content.Rect.ScreenBox.Min.Y, .01f);
    }

    [Fact]
    public void The_joystick_starts_under_the_pointer_and_lets_go_when_hidden()
    {
        var stick = Image(root, size: 800).Obj.Add(new FloatingJoystick());
        stick.Background = Image(stick.Obj, -300, -300).Rect;
        stick.Handle = Image(stick.Background.Obj).Rect;

        // The button stays down, so hiding the stick is what has to end the drag.
        Drag(Middle, Middle + new Vector2(50, 0), release: false);
        // A drag of 50 is half of 100, the distance from the centre of the 200-wide background to
        // its edge.
        Assert.Equal(new(.5f, 0), stick.Direction);
        stick.Obj.SetActive(false);
        run.Frames();
        Assert.Equal((Vector2.Zero, new Vector2(-300)), (stick.Direction, stick.Background.AnchoredPosition));
    }

    /// <summary>
    /// Within this class the name hides the life-cycle Recorder of the enclosing namespace.
    /// </summary>
    sealed class Recorder : Component, IPointerTarget
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
    }
}
