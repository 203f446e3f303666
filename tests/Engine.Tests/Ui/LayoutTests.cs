/*
 * Checks where anchored rectangles land, how text is fitted and in which order things are painted.
 * The canvas and the Image helper come from UiFixture; tests change the window or build a small
 * tree, then read screen boxes or the painted quads.
 */
namespace Knockabout.Engine.Tests.Ui;

public class LayoutTests : UiFixture
{
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(1024, 768, 1024 / 1920f)]
    [InlineData(2560, 1080, 1)]
    public void Anchored_rectangles_follow_the_window_and_keep_a_moved_offset(float width, float height, float scale)
    {
        // The square is 200 wide and centred 100 in from the corner, so it touches both edges
        // until it is moved 50 to the left.
        var corner = Image(root).Rect.At(Anchor.TopRight, -100, -100);
        corner.Obj.LocalPosition -= new Vector3(50, 0, 0);
        App.ScreenSize = new(width, height);
        run.Frames();

        Assert.Equal(width - 50 * scale, corner.ScreenBox.Max.X, .01f);
        Assert.Equal(height - 200 * scale, corner.ScreenBox.Min.Y, .01f);
    }

    [Theory]
    [InlineData("OK", false, 1)]
    [InlineData("Достопримечательности города", false, 0)]
    [InlineData("¿Quieres volver al <color=red>menú</color> principal ahora mismo?", true, 0)]
    public void Text_shrinks_only_as_far_as_it_must(string words, bool wrap, int keepsSize)
    {
        var text = root.Child("Text")
            .Add(
                new UiText
                {
                    Text = words,
                    Size = 60,
                    Wrap = wrap,
                }
            );
        text.Rect.Sized(300, 130);

        Assert.Equal(keepsSize == 1, text.FittedSize == 60);
        // The lower bound of 220 catches text that was shrunk further than the width of 300
        // demands.
        Assert.InRange(text.Extent.X, keepsSize == 1 ? 60 : 220, 300);
        Assert.InRange(text.Extent.Y, wrap ? 70 : 10, 130);
        // The markup tags must be read as colour and not painted as letters.
        Assert.DoesNotContain(Canvases.Paint().Screen, quad => quad.Sprite!.Name == "<");
        Assert.True(Typeface.Has('Ж') && Typeface.Advance('W') > 2 * Typeface.Advance('i'));
    }

    [Fact]
    public void Painting_follows_sort_order_groups_and_masks_without_allocating()
    {
        // Made first but expected last, because its own canvas has the higher sort order; the .5
        // of the others comes from the group.
        var front = Image(root);
        front.Obj.Add(new Canvas { SortOrder = 1 });
        var window = Image(root);
        window.Obj.Add(new UiMask());
        window.Obj.Add(new CanvasGroup { Alpha = .5f });
        Image(window.Obj, 500);
        window.Obj.Child("Text").Add(new UiText { Text = "A" });

        Assert.Equal([.5f, .5f, 1], Canvases.Paint().Screen.Select(quad => quad.Colour.A));
        // The paint above has already let any buffers grow. The counter covers this thread alone,
        // so tests running in parallel cannot disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Canvases.Paint();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
