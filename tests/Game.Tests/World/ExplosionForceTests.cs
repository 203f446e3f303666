/*
 * Tests how a model is turned into rigid pieces, thrown apart, capped in number and put back
 * together. Model builds a row of small boxes named by their index, and Shown reads back which of
 * them are visible as a string such as "0 1 2", which the tests compare. One GameRun lives for
 * each test, since the pieces need physics time to move.
 */
namespace Knockabout.Game.Tests;

public sealed class ExplosionForceTests : IDisposable
{
    readonly GameRun game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Of 3 pieces all 3 fly, of 4 also 3, and of 8 there are 5. With a whole model, child 0 is
    /// that model, so it vanishes at the burst and pieces 1 to 4 fly.
    /// </summary>
    [Theory]
    [InlineData(3, false, "0 1 2")]
    [InlineData(4, false, "0 1 2")]
    [InlineData(8, false, "0 1 2 3 4")]
    [InlineData(8, true, "1 2 3 4")]
    public void A_burst_throws_the_first_half_and_a_reset_puts_all_back(int count, bool hasWholeModel, string flying)
    {
        var force = Model(count, hasWholeModel);
        // Positions are copied before the burst, in list order, so that Zip can pair each piece
        // with its own home later.
        var homes = force.rigidbodies.ConvertAll(piece => piece.Position);
        string whole = Shown(force);
        Assert.Equal(hasWholeModel ? "0" : string.Join(' ', Enumerable.Range(0, count)), whole);

        force.Explosion();
        game.Seconds(.2f);
        Assert.Equal(flying, Shown(force));
        Assert.All(
            force.rigidbodies.Where(piece => piece.Obj.IsSelfActive),
            piece => Assert.True(piece.Position.Y > .2f)
        );
        Assert.Equal(force.Obj.Position, force.realExplosionPos);

        force.ResetBreakObj();
        game.Seconds(.2f);
        Assert.Equal(whole, Shown(force));
        Assert.All(
            force.rigidbodies.Zip(homes),
            pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) < 1e-4f)
        );
    }

    [Fact]
    public void Pulling_swaps_the_whole_model_for_its_pieces()
    {
        var force = Model(4, hasWholeModel: true);
        force.UpdateElement();
        Assert.Equal("1 2 3", Shown(force));
    }

    [Fact]
    public void Past_the_cap_the_longest_loose_pieces_are_put_away_until_a_reset()
    {
        LoosePieces.Cap = 6;
        var (first, second) = (Model(8, hasWholeModel: false), Model(8, hasWholeModel: false));
        first.Explosion();
        game.Seconds(.1f);
        second.Explosion();
        game.Seconds(.1f);

        // Each burst frees 5 pieces, 10 in total, and the cap is 6. The 4 that go are the first
        // model's 0 to 3, which leaves its piece 4 and the second model's 5.
        Assert.Equal(6, LoosePieces.Count);
        Assert.Equal("4", Shown(first));
        Assert.Equal("0 1 2 3 4", Shown(second));
        Assert.Equal(3, first.rigidbodies.Count(piece => piece.IsKinematic));

        first.ResetBreakObj();
        Assert.Equal("0 1 2 3 4 5 6 7", Shown(first));
        // The reset also takes the first model's last loose piece off the count, leaving 5.
        Assert.Equal(5, LoosePieces.Count);
    }

    static string Shown(ExplosionForce force) =>
        string.Join(' ', force.rigidbodies.Where(piece => piece.Obj.IsSelfActive).Select(piece => piece.Obj.Name));

    /// <summary>A row of pieces, after two children that must never become any.</summary>
    static ExplosionForce Model(int count, bool hasWholeModel)
    {
        var root = SceneObject.Create("Model");
        // Set away from the world's origin, so that mixing up local and world positions would show
        // in the tests.
        root.Position = new(5, 0, 5);
        root.Child("h", new(0, -3, 0)).Add<BoxCollider>();
        root.Child("No collider");
        for (int i = 0; i < count; i++)
            root.Child($"{i}", new(i * .3f, 0, 0)).Add(new BoxCollider { Size = new(.1f) });
        // The radius of 10 reaches past the longest row used, whose 8 pieces span 2.1 units.
        var force = root.Add(new ExplosionForce { radius = 10 });
        // Must come after the children are made, since it is they that become the pieces.
        force.AddRigidbodiesToChildren(hasWholeModel);
        return force;
    }
}
