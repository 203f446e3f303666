/*
 * Covers what a view takes in: the mapping between world and screen, the choice of main camera and
 * listener, hiding behind occluders, and lighting zones. Each test starts its own TestRun, because
 * cameras and zones are looked up across the running scene and would otherwise meet those of
 * another test.
 */
using Knockabout.Engine.Testing;

namespace Knockabout.Engine.Tests.Graphics;

public class ViewTests
{
    [Fact]
    public void Screen_points_have_east_to_the_right_and_rays_lead_back()
    {
        using var run = new TestRun();
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });

        // With 90° of view, a point 1.8 up at a depth of 3.6 is halfway to the top edge. On a
        // screen of 1280 by 720 that gives 640 + 180 and 360 + 180, so Y grows upwards, and Z
        // carries the depth.
        Assert.True(Vector3.Distance(new(820, 540, 3.6f), camera.WorldToScreenPoint(new(1.8f, 1.8f, 3.6f))) < .01f);
        Assert.False(camera.Sees(new(0, 0, -5)));

        (camera.Obj.Position, camera.Obj.Euler) = (new(3, 2, 1), new(20, 70, 0));
        var (origin, direction) = camera.ScreenPointToRay(new(100, 600));
        Assert.True(
            Vector2.Distance(new(100, 600), camera.WorldToScreenPoint(origin + direction * 9).AsVector2()) < .1f
        );
    }

    [Fact]
    public void The_main_camera_and_the_ears_fall_back_when_a_newer_one_goes()
    {
        using var run = new TestRun();
        var first = SceneObject.Create("First").Add<Camera>();
        var second = SceneObject.Create("Second").Add<Camera>();
        // These two are newer than Second but must not become the main camera: one has a lower
        // depth, and the other draws to a target of its own.
        SceneObject.Create("Behind").Add(new Camera { Depth = -100 });
        SceneObject.Create("Preview").Add(new Camera { Target = new() });
        Assert.Same(second, Camera.Main);

        second.Obj.SetActive(false);
        Assert.Same(first, Camera.Main);
        Assert.Same(first.Obj, Run.Get<AudioMixer>().Listener);
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(3, 10, true)]
    [InlineData(3.6f, 10, false)]
    [InlineData(0, 5.2f, false)]
    [InlineData(0, 3, false)]
    [InlineData(0, -10, false)]
    public void A_wall_hides_only_what_is_wholly_behind_it(float x, float z, bool hidden)
    {
        using var run = new TestRun();
        SceneObject.Create("House").Child("Wall", new(0, 0, 5), yaw: 180).Add(new Occluder(new(-2), new(2)));
        var spots = new BlindSpots();
        // Seen from the origin, a wall 4 wide at z 5 covers 3.8 to either side at z 9.5, the near
        // face of the boxes around z 10. A box at x 3 reaches 3.5 and is hidden, while one at 3.6
        // reaches 4.1 and shows.
        spots.Find(default, sight: default);

        Assert.Equal(hidden, spots.Hide(new(new(x - .5f, -.5f, z - .5f), new(x + .5f, .5f, z + .5f))));
    }

    [Fact]
    public void A_room_keeps_its_roof_off_while_a_higher_zone_sets_the_light()
    {
        using var run = new TestRun();
        var room = SceneObject
            .Create("Room")
            .Add(new LightingZone(Lighting.Interior) { Size = new(4), IsIndoors = true });
        var night = SceneObject.Create("Night").Add(new LightingZone(Lighting.Night));
        // At returns the zone that sets the light and then the indoor zone, or null outdoors. The
        // room reaches 2 from its middle, so x 1 is inside and x 3 is not.
        Assert.Equal((room, room), LightingZone.At(new(1, 1, 1)));
        Assert.Equal((night, null), LightingZone.At(new(3, 1, 1)));

        // Raising the priority may change the first of the pair only. The room must stay the
        // indoor zone.
        night.Priority = 1;
        Assert.Equal((night, room), LightingZone.At(new(1, 1, 1)));
    }
}
