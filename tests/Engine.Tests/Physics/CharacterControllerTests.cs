/*
 * Moves a walker by hand through Move and checks where it ends up and whether it counts as
 * grounded. The walker comes from Yard with its feet at its object's position, so expected heights
 * can be read straight from the obstacles. Moves along the ground carry a slight downward part to
 * press the walker onto its support.
 */
using static Knockabout.Engine.Tests.Physics.Yard;

namespace Knockabout.Engine.Tests.Physics;

public class CharacterControllerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Stays_grounded_up_steps_and_down_a_ramp(int framesPerSecond)
    {
        using var run = new TestRun();
        Ground();
        // Each block is 0.22 taller than the last, just under the walker's StepOffset of 0.26. The
        // fourth tops out at 0.88 and ends at z = 3.4, where the ramp begins.
        for (int step = 1; step <= 4; step++)
            Box(new(0, 0.11f * step, 1.6f + 0.4f * step), new(4, 0.22f * step, 0.4f));
        // A triangular side that falls from 0.88 at z = 3.4 to 0 at z = 5. Repeating it at x = 2
        // makes a wedge 4 wide.
        Vector3[] ramp = [new(-2, 0.88f, 3.4f), new(-2, 0, 3.4f), new(-2, 0, 5)];
        SceneObject
            .Create("Ramp")
            .Add(new ConvexCollider { Points = [.. ramp, .. ramp.Select(p => p with { X = 2 })] });
        var walker = Walker(Vector3.Zero);
        float highest = 0;
        for (int frame = 0; frame < framesPerSecond * 2; frame++)
        {
            // Dividing by the frame rate gives 3.2 units per second, so two seconds cover 6.4
            // along z at every rate.
            walker.Move(new Vector3(0, -0.01f, 3.2f) / framesPerSecond);
            Assert.True(walker.IsGrounded, $"In the air at {walker.Obj.Position}");
            highest = MathF.Max(highest, walker.Obj.Position.Y);
        }
        Assert.Equal(0.88f, highest, 0.02f);
        AssertNear(new(0, 0, 6.4f), walker.Obj.Position, 0.05f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void Slides_along_a_thin_or_leaning_wall_without_climbing_it(float lean)
    {
        using var run = new TestRun();
        Ground();
        Box(new(0, 0, 1), new(40, 4, 0.02f)).Obj.Rotation = Rot.Euler(lean, 0, 0);
        var walker = Walker(Vector3.Zero);
        // Each move is 0.5 long and the wall only 0.02 thick, so testing the end point alone would
        // let the walker jump it. Ten moves still carry it 5 along x, while z stops about one
        // radius short of the wall.
        for (int move = 0; move < 10; move++)
            walker.Move(new(0.5f, -0.001f, 0.5f));
        AssertNear(new(5, 0, 0.85f), walker.Obj.Position, 0.06f);
    }

    [Fact]
    public void Leaves_the_ground_over_a_drop_stops_at_a_ceiling_and_stays_where_it_is_put()
    {
        using var run = new TestRun();
        Ground();
        // The top is at 1 and the underside at 0.9, so it serves first as a floor and then as a
        // ceiling.
        Box(new(0, 0.95f, 0), new(1, 0.1f, 1));
        var walker = Walker(Vector3.UnitY);
        walker.Move(new(0, -0.001f, 0));
        Assert.True(walker.IsGrounded);
        walker.Move(new(1, -0.001f, 0));
        Assert.False(walker.IsGrounded);

        walker.Obj.Position = Vector3.Zero;
        walker.Move(Vector3.UnitY * 2);
        Assert.False(walker.IsGrounded);
        // The walker is 0.5 tall, so its feet stop at 0.9 - 0.5 = 0.4.
        AssertNear(new(0, 0.4f, 0), walker.Obj.Position);
    }
}
