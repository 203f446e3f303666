/*
 * Checks how a floating label is shrunk and faded by its distance from the camera. The expected
 * share of the screen is worked out here from the field of view, apart from LabelFit's own sum.
 */
namespace Knockabout.Engine.Tests;

public sealed class LabelFitTests
{
    const float FieldOfView = 55;

    [Theory]
    [InlineData(.13f, .3f)]
    [InlineData(.13f, 1.2f)]
    [InlineData(.26f, 1.8f)]
    [InlineData(.3f, 2.5f)]
    [InlineData(.3f, 40f)]
    [InlineData(.13f, 6f)]
    public void A_floating_label_never_stands_taller_on_screen_than_the_cap_and_far_ones_keep_their_size(
        float height,
        float distance
    )
    {
        // The height of the view at that distance: at 1.2 it is 2 × 1.2 × tan 27.5°, about 1.25,
        // of which a label of .13 takes about a tenth.
        float span = 2 * distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        float scale = LabelFit.Scale(height, distance, FieldOfView);
        Assert.InRange(height * scale / span, 0, LabelFit.TallestShare + 1e-4f);
        // A label under the cap must keep a scale of exactly 1, so it is never enlarged, and a
        // taller one lands on the cap itself.
        if (height / span <= LabelFit.TallestShare)
            Assert.Equal(1, scale);
        else
            Assert.Equal(LabelFit.TallestShare, height * scale / span, 1e-4f);
    }

    [Theory]
    [InlineData(.4f, 0)]
    [InlineData(1f, 0)]
    [InlineData(1.25f, .5f)]
    [InlineData(1.5f, 1)]
    [InlineData(8f, 1)]
    public void A_label_fades_out_as_the_camera_comes_nearer_than_a_metre_and_a_half(float distance, float clearness) =>
        Assert.Equal(clearness, LabelFit.Clearness(distance), 1e-4f);
}
