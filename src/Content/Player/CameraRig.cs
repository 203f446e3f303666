namespace Knockabout.Content;

/// <summary>Builds the main camera and the two orbit cameras that drive it.</summary>
static class CameraRig
{
    static readonly LayerMask InTheWay = LayerMask.Of(
        PhysicsLayers.CameraIgnore,
        PhysicsLayers.Item,
        PhysicsLayers.Bot,
        PhysicsLayers.Boss,
        PhysicsLayers.Debris
    );

    public static void Install(SceneObject root)
    {
        var group = root.Child("CameraGroup");
        var main = root.Child("MainCamera").With(new Camera()).With(new CameraBrain());
        main.Add(
            new CameraSingleton
            {
                groupCineCam = group.Add<GroupCineCam>(),
                freeLookCamera = Orbiter(group, "FreeLook", top: new(2.7f, 1.4f), middle: new(.95f, 2.45f), bottom: new(-.12f, 1.7f)),
                // Nearer and steeper, which puts the cross-hair on things of knee height a few metres ahead.
                freeLookCameraGunMode = Orbiter(group, "GunLook", top: new(2.1f, 1.3f), middle: new(.86f, 1.9f), bottom: new(-.2f, 1.2f), shoulder: .4f)
                    .Hidden(),
            }
        );
    }

    static FreeLookCamera Orbiter(SceneObject group, string name, Orbit top, Orbit middle, Orbit bottom, float shoulder = 0) =>
        group
            .Child(name, TownMap.Start.ToWorld(V(0, 1.3, -2.4)), TownMap.Start.Yaw)
            .With(new CustomCM_Freelook())
            .Add(
                new FreeLookCamera
                {
                    Priority = 100,
                    FieldOfView = 55,
                    Orbits = [top, middle, bottom],
                    LookOffset = V(0, .35, 0),
                    Shoulder = shoulder,
                    HeightSmoothing = .14f,
                    Walls = new() { Mask = PhysicsLayers.Walls, Props = LayerMask.Of(PhysicsLayers.CameraIgnore) },
                    // The cat's head and middle: whatever comes between them and the camera fades, but for walls.
                    SeeThrough = new()
                    {
                        Mask = InTheWay,
                        // A car is nothing but its hit box.
                        Triggers = LayerMask.Of(PhysicsLayers.Item),
                        Marks = [default, V(0, -.16, 0)],
                    },
                    XAxis = { Value = TownMap.Start.Yaw, Gain = .7f },
                    YAxis = { Gain = -2 },
                }
            );
}
