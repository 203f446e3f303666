/*
 * Checks that PositionBox turns positions into whole steps and back with a bounded error. One test
 * sweeps points through boxes of very different sizes, and the other compares two neighbouring
 * boxes. Boxes with steps of the same size must agree on shared points, or seams between parts
 * would open.
 */
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Tests.Graphics;

public class PositionBoxTests
{
    /// <summary>
    /// A row holds the lowest corner, the highest corner and the coarsest step allowed for that
    /// extent.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float> Extents =>
        new()
        {
            // A unit square, which is kept about its origin.
            { V(-.5, -.5, 0), V(.5, .5, 0), 1 / PositionBox.Steps },
            { V(-2.9, 0, -1.3), V(3.6, 13.3, 4.9), .0005f },
            // Nearly as many steps as a box has, where the centre's rounding could push a corner out of reach.
            { V(-31.9972, 7.1, 3), V(31.998, 7.3, 3.5), .001f },
            { V(-172, 0, -170), V(-52, 0, 174), .008f },
        };

    [Theory, MemberData(nameof(Extents))]
    public void Every_corner_of_the_box_is_kept_within_half_a_step(Vector3 min, Vector3 max, float coarsest)
    {
        var extent = new Extent(min, max);
        var box = PositionBox.Around(extent);
        Assert.InRange(box.Step, 0, coarsest);
        for (int i = 0; i < 27; i++)
        {
            // Counts i in base three to visit corners, edge middles, face middles and the centre.
            // For i = 14 the digits are 2, 1 and 1, which halved give the far side in X and the
            // middle in Y and Z.
            var point = min + (max - min) * new Vector3(i % 3, i / 3 % 3, i / 9) / 2;
            var (x, y, z) = box.Store(point);
            var read = box.Read(x, y, z);
            var off = Vector3.Abs(read - point);
            // Rounding to the nearest step is off by half a step at most, and the extra .001
            // allows for float error.
            Assert.True(
                MathF.Max(off.X, MathF.Max(off.Y, off.Z)) <= box.Step * .501f,
                $"{point} was kept as {read}, with steps of {box.Step}"
            );
        }
    }

    [Fact]
    public void Round_measures_stay_exact_and_parts_with_steps_of_a_size_agree()
    {
        var (ground, wall) = (
            PositionBox.Around(new(V(-3.3, 0, -2.1), V(4.7, .2, 6.05))),
            PositionBox.Around(new(V(1.5, -.4, 1.4), V(9.6, 5.3, 2.9)))
        );
        // The longest sides are 8.15 and 8.1, close enough to come out with the same step, which
        // the comparison of points below depends on.
        Assert.Equal(ground.Step, wall.Step);
        // The second point lies outside both extents, yet the two boxes must still store it and
        // agree.
        foreach (var point in (Vector3[])[V(0, 0, 0), V(4.5, 1.5, -2), V(2.3456, .1234, 2.2)])
        {
            var (gx, gy, gz) = ground.Store(point);
            var (wx, wy, wz) = wall.Store(point);
            Assert.Equal(ground.Read(gx, gy, gz), wall.Read(wx, wy, wz));
        }
        // A height of 0 has to come back as exactly 0, although the ground's extent is not centred
        // on it.
        var (_, level, _) = ground.Store(V(1.234, 0, 5.678));
        Assert.Equal(0, ground.Read(0, level, 0).Y);
    }
}
