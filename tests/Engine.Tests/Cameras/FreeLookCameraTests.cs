/*
 * Runs a FreeLookCamera rig that follows a cat, with a CameraBrain and lens on a separate object
 * showing its view. The constructor builds this scene once per test, and the tests then add boxes,
 * smoke or a rival around it and step time. They cover the fading of what blocks the view, the
 * rig's behaviour against walls and its automatic turn towards a rival. Layers decide what a box
 * does: walls count on layer 0, while props and sensors on layers 3 and 4 are seen through.
 */
using static Knockabout.Engine.Tests.Physics.Yard;

namespace Knockabout.Engine.Tests;

public sealed class FreeLookCameraTests : IDisposable
{
    const int PropLayer = 3;
    const int SensorLayer = 4;

    readonly TestRun run = new();
    readonly Camera lens;
    readonly SceneObject cat = SceneObject.Create("Cat");
    readonly FreeLookCamera rig;

    public FreeLookCameraTests()
    {
        var eye = SceneObject.Create("Camera");
        eye.Add<CameraBrain>();
        lens = eye.Add<Camera>();
        cat.Position = new(0, .4f, 0);
        // The rig looks at a point .35 above the cat, so at a height of .75. SeeThrough's Mask
        // takes in both layers, but its Triggers name the prop layer alone, which is what tells a
        // hit box from a sensor.
        rig = SceneObject
            .Create("Rig")
            .Add(
                new FreeLookCamera
                {
                    Orbits = [new(2.7f, 1.4f), new(.95f, 2.45f), new(-.12f, 1.7f)],
                    Follow = cat,
                    LookAt = cat,
                    LookOffset = new(0, .35f, 0),
                    Walls = new() { Mask = LayerMask.Of(0) },
                    SeeThrough = new()
                    {
                        Mask = LayerMask.Of(PropLayer) | LayerMask.Of(SensorLayer),
                        Triggers = LayerMask.Of(PropLayer),
                    },
                }
            );
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void What_stands_between_the_camera_and_the_cat_fades_while_it_is_in_the_way()
    {
        // The camera rests behind the cat on the -Z side, so a box at z -1.3 stands in its line of
        // sight. The one beside it spans x 1 to 1.4 and leaves the line free.
        var between = Prop(new(0, .6f, -1.3f));
        var beside = Prop(new(1.2f, .6f, -1.3f));
        run.Seconds(.5f);
        Assert.Equal(SeeThrough.FadedCover, between.Cover, .02f);
        Assert.Equal(1, beside.Cover);

        between.Obj.Position = new(-1.2f, .6f, -1.3f);
        run.Seconds(.15f);
        // Cover returns gradually: .15 seconds after the box has moved aside it is neither faded
        // nor whole, and a second later it is exactly 1.
        Assert.InRange(between.Cover, SeeThrough.FadedCover + .05f, .99f);
        run.Seconds(1);
        Assert.Equal(1, between.Cover);

        // Such as a car driving over the camera: no cast from inside it meets it.
        var around = Prop(rig.Obj.Position);
        run.Seconds(.5f);
        Assert.Equal(SeeThrough.FadedCover, around.Cover, .02f);
        Assert.Equal(1, between.Cover);
        around.Obj.SetActive(false);

        // A hit box fades what it belongs to, but a sensing volume on a layer whose triggers do not count does not.
        var hitBox = Prop(new(0, .6f, -1.3f), isTrigger: true);
        // Shares the hit box's place and shape and differs in its layer alone, so the layer must
        // be what keeps it whole.
        var sensor = Prop(new(0, .6f, -1.3f), isTrigger: true, SensorLayer);
        run.Seconds(.5f);
        Assert.Equal(SeeThrough.FadedCover, hitBox.Cover, .02f);
        Assert.Equal(1, sensor.Cover);
    }

    [Theory]
    // Share of the way from the camera to the cat, metres aside, the puff's radius, and how much of it is drawn.
    [InlineData(.5f, 0, .3f, SeeThrough.FadedHaze)]
    [InlineData(.3f, .25f, .3f, SeeThrough.FadedHaze)]
    [InlineData(.5f, 1.2f, .3f, 1)]
    [InlineData(.5f, .45f, .3f, -1)]
    [InlineData(1, 0, .3f, 1)]
    [InlineData(1.4f, 0, .3f, 1)]
    [InlineData(-.3f, 0, .3f, 1)]
    public void SmokeBetweenTheCameraAndTheCatThinsOutAndSmokeElsewhereDoesNot(
        float share,
        float aside,
        float radius,
        float cover
    )
    {
        // Lets the rig settle first, since the puff is placed relative to where the camera ends
        // up.
        run.Seconds(.5f);
        var eye = rig.Obj.Position;
        // The share runs along the line from the eye to the cat: .5 is midway, 1 is at the cat,
        // 1.4 beyond it and -.3 behind the camera. The shift aside goes upwards.
        var puff = Vector3.Lerp(eye, cat.Position, share) + Vector3.UnitY * aside;
        float drawn = rig.SeeThrough.HazeCover(eye, puff, radius);
        // A negative cover marks the row in which the puff lies at the edge of the view line.
        // Moved .45 aside with a radius of .3 it is partly thinned, so a range is checked instead
        // of a value.
        if (cover < 0)
            Assert.InRange(drawn, SeeThrough.FadedHaze + .05f, .95f);
        else
            Assert.Equal(cover, drawn, .01f);

        rig.Obj.SetActive(false);
        // An inactive rig thins nothing, so the same puff is drawn whole wherever it lies.
        Assert.Equal(1, rig.SeeThrough.HazeCover(eye, puff, radius));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backed_against_a_wall_the_camera_swings_aside_and_never_looks_straight_down(bool isCorner)
    {
        // The wall is .2 thick about z -.7, so its near face is at -.6. That leaves the camera .6
        // behind the cat, far less than its orbits ask for. The second wall puts a face at x -.6
        // in the same way.
        Box(new(0, 2, -.7f), new(12, 4, .2f));
        if (isCorner)
            Box(new(-.7f, 2, 0), new(.2f, 4, 12));
        // Checks each frame from the first, so that the way to the resting place obeys the limits
        // as well as the place itself.
        for (int frame = 0; frame < 90; frame++)
        {
            run.Frames();
            var pitch = lens.Obj.Rotation.ToEuler().X;
            Assert.True(pitch <= 60.01f, $"The view looks down at {pitch:0}° in frame {frame}.");
            // Projects the point the rig looks at, not the cat's feet. It must be in front of the
            // lens and within the middle three fifths of the view both ways.
            var seen = lens.WorldToViewportPoint(cat.Position + rig.LookOffset);
            Assert.True(
                seen is { Z: > 0, X: > .2f and < .8f, Y: > .2f and < .8f },
                $"The cat is at {seen} in frame {frame}."
            );
        }
        // Straight back there is just .6 of room, so a distance above 1 can be reached only by
        // swinging round or rising.
        Assert.True(
            Vector3.Distance(lens.Obj.Position, cat.Position) > 1,
            $"The camera is pressed in at {lens.Obj.Position}."
        );
        Assert.True(lens.Obj.Position.Z > -.6f && (!isCorner || lens.Obj.Position.X > -.6f));
    }

    [Fact]
    public void The_view_comes_round_to_a_rival_until_the_player_turns_it_and_again_after_a_while()
    {
        var rival = SceneObject.Create("Rival");
        rival.Position = new(6, 0, 6);
        rig.Rival = rival;
        run.Seconds(2);
        // A rival at (6, 6) on the ground lies at 45° from the cat, which the rig reaches without
        // any input.
        Assert.Equal(45, rig.XAxis.Value, 2f);
        Assert.True(lens.WorldToViewportPoint(rival.Position) is { Z: > 0, X: > .3f and < .7f });

        for (int frame = 0; frame < 30; frame++)
        {
            // The input is given again before each of the 30 frames, as a held stick would do.
            rig.XAxis.Input = .2f;
            run.Frames();
        }
        float turned = rig.XAxis.Value;
        Assert.True(Scalar.DeltaAngle(45, turned) > 20, $"The player's turn was undone, at {turned:0}°.");
        // The player's angle must hold for 1.5 seconds after the last input, and the rig must be
        // back at 45° after 3 more. The pause before it turns again may therefore be tuned between
        // those bounds.
        run.Seconds(1.5f);
        Assert.Equal(turned, rig.XAxis.Value, .5f);
        run.Seconds(3);
        Assert.Equal(45, rig.XAxis.Value, 2f);
    }

    /// <summary>
    /// Puts the collider and the renderer on one object, so that what the see-through check meets
    /// is also what fades.
    /// </summary>
    static MeshRenderer Prop(Vector3 at, bool isTrigger = false, int layer = PropLayer)
    {
        var body = Box(at, new(.4f, 1.2f, .4f), isTrigger).Obj;
        body.Layer = layer;
        return body.Add(new MeshRenderer());
    }
}
