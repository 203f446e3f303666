/*
 * Checks the ray, sphere, overlap and area searches against shapes laid out so that the right
 * answer can be worked out by hand or by brute force. Several tests move an object or change its
 * state and search again without running a frame, so a search has to see the present state and not
 * that of the last step. Result lists are reused between searches, which relies on each search
 * emptying the list it is given.
 */
using static Knockabout.Engine.Tests.Physics.Yard;

namespace Knockabout.Engine.Tests.Physics;

public class CastTests
{
    [Theory]
    [InlineData(VolumeKind.Box)]
    [InlineData(VolumeKind.Sphere)]
    [InlineData(VolumeKind.Capsule)]
    [InlineData(VolumeKind.Cylinder)]
    [InlineData(VolumeKind.Convex)]
    public void Casts_find_a_shape_where_its_object_now_is_and_skip_one_they_start_in(VolumeKind kind)
    {
        using var run = new TestRun();
        // Every cast from the origin starts inside this box, so a hit on the target also shows
        // that the box was skipped.
        Box(Vector3.Zero, Vector3.One);
        var target = SceneObject.Create("Target");
        // Each kind has its front 0.5 before its own origin; the convex points have a flat face at
        // z = -0.5 for this. Doubled in scale and moved to z = 20, the front lies at 20 - 2 * 0.5
        // = 19.
        target.Add<Collider>(
            kind switch
            {
                VolumeKind.Box => new BoxCollider(),
                VolumeKind.Sphere => new SphereCollider(),
                VolumeKind.Capsule => new CapsuleCollider(),
                VolumeKind.Cylinder => new CylinderCollider(),
                _ => new ConvexCollider
                {
                    Points = [new(-1, -1, -0.5f), new(1, -1, -0.5f), new(0, 2, -0.5f), new(0, 0, 3)],
                },
            }
        );
        // Lets physics take in the shape at its old place and size. No frame runs after the move
        // below, so the casts must pick up the new pose themselves.
        run.Frames(2);
        target.Position = new(0, 0, 20);
        target.LocalScale = new(2);

        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(target, hit.Obj);
        AssertNear(new(0, 0, 19), hit.Point);
        AssertNear(-Vector3.UnitZ, hit.Normal);
        Assert.True(Casts.Sphere(Vector3.Zero, 0.25f, Vector3.UnitZ, out hit));
        // The distance is that of the sphere's centre when it touches: 19 - 0.25 = 18.75.
        Assert.Equal(18.75f, hit.Distance, 0.01f);
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 18));
        Assert.False(Casts.Ray(new(2.5f, 0, 0), Vector3.UnitZ, out _));
        // Starts inside the target itself, behind its front at 19, so the target is skipped too.
        Assert.False(Casts.Ray(new(0, 0, 19.5f), Vector3.UnitZ, out _));
    }

    [Fact]
    public void Overlap_finds_triggers_unless_told_not_to()
    {
        using var run = new TestRun();
        var zone = Box(Vector3.UnitX, Vector3.One, isTrigger: true);
        // The nearest corner is at (0.8, 0.8), about 1.13 from the origin. The box is outside the
        // sphere of radius 1 although their bounding boxes overlap, so a search by bounds alone
        // would wrongly find it.
        Box(new(1.3f, 1.3f, 0), Vector3.One);
        List<Collider> found = [];
        Casts.Overlap(Vector3.Zero, 1, found);
        Assert.Equal([zone], found);
        // The list still holds the zone from the first search, so finding it empty also shows that
        // it is cleared.
        Casts.Overlap(Vector3.Zero, 1, found, triggers: false);
        Assert.Empty(found);
    }

    [Fact]
    public void A_search_over_several_layers_finds_what_is_on_each_and_nothing_on_the_others()
    {
        var catalog = new AssetCatalog();
        catalog.Layer(1, "Ghost");
        catalog.Layer(2, "Other");
        using var run = new TestRun(catalog);
        // All three stand in the same place, so only the layers tell them apart. The third is a
        // trigger, which these searches include.
        Collider[] shapes =
        [
            Box(Vector3.Zero, Vector3.One),
            Box(Vector3.Zero, Vector3.One),
            Box(Vector3.Zero, Vector3.One, true),
        ];
        (shapes[1].Obj.Layer, shapes[2].Obj.Layer) = (Layers.Named("Ghost"), Layers.Named("Other"));
        run.Seconds(0.1f);

        List<Collider> found = [];
        Casts.Overlap(Vector3.Zero, 0.5f, found);
        Assert.Equal(3, found.Count);
        Casts.Overlap(Vector3.Zero, 0.5f, found, LayerMask.Of("Ghost", "Other"));
        // Compared as sets, because the order of the results is not promised.
        Assert.Equal(shapes[1..].ToHashSet(), found.ToHashSet());
        List<RayHit> hits = [];
        Casts.Along(new(0, 5, 0), 0, -Vector3.UnitY, 10, hits, LayerMask.All);
        Assert.Equal(3, hits.Count);
    }

    [Fact]
    public void An_area_search_among_many_finds_exactly_the_colliders_whose_boxes_meet_it()
    {
        using var run = new TestRun();
        var random = new Random(7);
        List<Collider> boxes = [];
        for (int x = 0; x < 12; x++)
        for (int z = 0; z < 12; z++)
            boxes.Add(Box(new(x, 0, z), new(0.5f)));
        List<Collider> found = [];
        // The result is not used. This makes a search happen while the boxes are at their starting
        // places, so that the later ones must follow the moves of up to 0.6 along each axis.
        Casts.CollectFixed(found, default, LayerMask.All);
        // Some stay within the room that they are filed under, and some go beyond it.
        foreach (var box in boxes)
            box.Obj.Position += new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 1.2f;

        for (int i = 0; i < 30; i++)
        {
            var area = Bounds.Around(
                new(random.NextSingle() * 12, 0, random.NextSingle() * 12),
                new Vector3(random.NextSingle() * 2)
            );
            Casts.CollectFixed(found, area, LayerMask.All);
            // The expected answer comes from testing every box in turn. Bounds.Around takes half
            // sizes, so 0.25 matches boxes of 0.5.
            var meeting = boxes.Where(box => Bounds.Around(box.Obj.Position, new(0.25f)).Intersects(area));
            Assert.Equal(meeting.ToHashSet(), found.ToHashSet());
        }
    }
}
