/*
 * Checks which colliders a trigger reports, when it reports them and how layers affect that. A
 * Witness on the zone, and in one case on the visitor too, collects the events while the tests
 * move, disable or relayer objects and run a short time for physics to notice. The expected lists
 * are given in full where possible, so repeated reports fail as well as missing ones.
 */
using static Knockabout.Engine.Tests.Physics.Yard;

namespace Knockabout.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void Enabling_reports_every_kind_of_collider_inside_and_disabling_reports_no_exit()
    {
        using var run = new TestRun();
        var kinematic = Box(Vector3.UnitX, Vector3.One);
        kinematic.Obj.Add(new RigidBody { IsKinematic = true });
        // One of each case: fixed, kinematic, a second collider on the same object, another
        // trigger and a character controller. Colliders are counted one by one, so the kinematic
        // object appears twice.
        Collider[] inside =
        [
            Box(Vector3.Zero, Vector3.One),
            kinematic,
            kinematic.Obj.Add<SphereCollider>(),
            Box(-Vector3.UnitX, Vector3.One, isTrigger: true),
            Walker(Vector3.UnitZ),
        ];
        Box(new(9, 0, 0), Vector3.One);
        var zone = Box(Vector3.Zero, new(4), isTrigger: true);
        var witness = zone.Obj.Add<Witness>();
        run.Seconds(0.2f);
        Assert.Equal(inside.Length, witness.Entered.Count);
        // With the equal count above, this shows that each collider was reported exactly once.
        Assert.Empty(inside.Except(witness.Entered));

        zone.Enabled = false;
        run.Seconds(0.1f);
        zone.Enabled = true;
        run.Seconds(0.1f);
        // Enabling the zone again reports all those inside anew, which doubles the count, although
        // no exit was reported in between.
        Assert.Equal(inside.Length * 2, witness.Entered.Count);
        Assert.Empty(witness.Exited);
    }

    [Fact]
    public void Both_sides_hear_when_a_parent_carries_a_collider_in_and_out()
    {
        using var run = new TestRun();
        var zone = Box(Vector3.Zero, new(2), isTrigger: true);
        var carrier = SceneObject.Create("Carrier");
        var ball = carrier.Child("Ball", new(5, 0, 0)).Add<SphereCollider>();
        var (ofZone, ofBall) = (zone.Obj.Add<Witness>(), ball.Obj.Add<Witness>());
        // The ball sits 5 from its carrier, so it goes to x = 5, 0, 0.1 and 5 while the zone
        // reaches from -1 to 1. The small move within the zone must bring no second report.
        foreach (float x in new[] { 0, -5, -4.9f, 0 })
        {
            carrier.Position = new(x, 0, 0);
            run.Seconds(0.1f);
        }
        Assert.Equal([ball, ball], ofZone.Entered.Concat(ofZone.Exited));
        Assert.Equal([zone, zone], ofBall.Entered.Concat(ofBall.Exited));
    }

    [Fact]
    public void Parted_layers_neither_trigger_nor_collide()
    {
        using var run = RunWithGhosts();
        Ground();
        var witness = Box(Vector3.Zero, new(3), isTrigger: true).Obj.Add<Witness>();
        var ghost = Crate(Vector3.UnitY);
        // Set before any step runs, so the crate never meets the zone or the ground on the default
        // layer. It then falls from inside the zone through the ground.
        ghost.Obj.Layer = Layers.Named("Ghost");
        run.Seconds(1.5f);
        Assert.True(ghost.Position.Y < -3);
        Assert.DoesNotContain(witness.Entered, collider => collider.Obj == ghost.Obj);
    }

    [Fact]
    public void A_trigger_that_changes_layer_where_it_stands_is_found_on_its_new_layer()
    {
        using var run = RunWithGhosts();
        var zone = Box(Vector3.Zero, new(2), isTrigger: true);
        zone.Obj.Layer = Layers.Named("Ghost");
        var witness = zone.Obj.Add<Witness>();
        var ball = Box(new(5, 0, 0), Vector3.One);
        // Lets the zone settle on the Ghost layer first. It never moves afterwards, so the layer
        // change alone has to refile it.
        run.Seconds(0.1f);

        zone.Obj.Layer = Layers.Default;
        List<Collider> found = [];
        // No step runs between the layer change and these searches, so they must see the new layer
        // straight away.
        Casts.Overlap(Vector3.Zero, 0.5f, found, LayerMask.Of(Layers.Default));
        Assert.Equal([zone], found);
        Casts.Overlap(Vector3.Zero, 0.5f, found, LayerMask.Of(Layers.Named("Ghost")));
        Assert.Empty(found);

        // The ball is on the default layer, which Ghost does not meet, so it is noticed only if
        // the trigger events follow the new layer too.
        ball.Obj.Position = Vector3.Zero;
        run.Seconds(0.1f);
        Assert.Equal([ball], witness.Entered);
    }
}
