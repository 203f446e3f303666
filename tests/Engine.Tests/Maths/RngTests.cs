/*
 * Checks that random picks stay within their choices and that draws can be repeated. The first
 * test relies on Relaunch starting the random stream over, so that two passes can be compared
 * value by value.
 */
namespace Knockabout.Engine.Tests;

public sealed class RngTests
{
    /// <summary>
    /// The gap between 0 and 14 would show up a draw made over the range of numbers instead of the
    /// declared values.
    /// </summary>
    enum Sparse
    {
        None = 0,
        First = 14,
        Second = 15,
    }

    [Fact]
    public void An_enum_value_is_any_declared_one_alike_and_comes_from_a_stream_of_its_own()
    {
        using var run = new TestRun();
        Rng.EnumValue<Sparse>();
        // The value that follows a single enum draw. After the relaunch 3001 enum draws must lead
        // to the same one.
        float next = Rng.Value;
        run.Relaunch();
        Rng.EnumValue<Sparse>();
        var drawn = Enumerable
            .Range(0, 3000)
            .Select(_ => Rng.EnumValue<Sparse>())
            .CountBy(value => value)
            .ToDictionary();

        // After its first draw, which seeds it, the enum's stream leaves the run's own untouched.
        Assert.Equal(next, Rng.Value);
        Assert.Equal([Sparse.None, Sparse.First, Sparse.Second], drawn.Keys.Order());
        // An even draw gives 1000 of each value, and the seed is fixed, so the margin of 100 does
        // not fail by chance.
        Assert.All(drawn.Values, count => Assert.InRange(count, 900, 1100));
    }

    [Fact]
    public void Picks_keep_to_what_they_are_given()
    {
        using var run = new TestRun();
        int[] numbers = [1, 2, 3, 4, 5];
        var sample = Rng.Sample(numbers, 3);
        Assert.Equal(3, sample.Distinct().Intersect(numbers).Count());
        // Asking for more than there are gives all five once each, without repeats or an error.
        Assert.Equal(numbers, Rng.Sample(numbers, 9).Order());
        Assert.Equal((0, 0), (Rng.PickOrDefault<int>(null), Rng.PickOrDefault<int>([])));
        Assert.Contains(Rng.OneOf(7, 8), (int[])[7, 8]);
        Assert.Equal((false, true), (Rng.Chance(0), Rng.Chance(100)));
    }
}
