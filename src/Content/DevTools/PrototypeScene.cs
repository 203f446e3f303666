/*
 * Builds a hedged yard with steps, a cat driven by PlayerTest, a camera that orbits it, and an
 * overlay of controls. The cat comes first, since the camera follows an anchor on it and the guns
 * hang from its figure. GunRig then mounts the guns and returns the GDController, whose methods
 * Buttons ties to the on-screen buttons.
 */
namespace Knockabout.Content;

/// <summary>A test bed for running, jumping and aiming.</summary>
static class PrototypeScene
{
    public const string Name = "PrototypeScene";

    /// <summary>
    /// The floor's tiles, the ground block and the hedges all take their size from this, 28 by 28,
    /// so a change here keeps them in step.
    /// </summary>
    static readonly Plot Yard = new(-14, -14, 14, 14);
    static readonly Mesh Floor = new(m => m.Tiles(Yard, Cream, Lighter(Teal, .5f), 1));

    public static void Build(SceneObject root)
    {
        var site = new Site(root);
        site.Ground(Floor);
        // The block is 1 high and centred at -.5, which puts its top at height 0, level with the
        // floor.
        site.Block(V(0, -.5, 0), V(Yard.Width, 1, Yard.Depth));
        foreach (var side in Enum.GetValues<Side>())
            site.Edge(Boundaries.Hedge, Yard.Inset(.6f), side);
        site.Steps(3, 4, 0, 3);

        var cat = root.Child("Cat");
        var figure = CatModel.OnTwoFeet(cat, CatSkinType.Skin_Default);
        // Centre is half of Height, so the capsule's bottom lies at the cat's origin, at its feet;
        // change the two together. The CharacterController and the Anim are added while the
        // initialiser runs, so both exist before PlayerTest is added.
        var player = cat.On(PhysicsLayers.Player)
            .Add(
                new PlayerTest
                {
                    inputReader = CoreAssets.Input,
                    playerSO = PlayerTuning.Movement,
                    _characterController = cat.Add(
                        new CharacterController
                        {
                            Radius = .21f,
                            Height = .68f,
                            Centre = V(0, .34, 0),
                            StepOffset = .27f,
                        }
                    ),
                    currentSkin = figure.Obj.Add(new Anim { animator = figure.Animator }),
                    isTwoFoot = true,
                }
            );

        root.Child("Camera").With(new Camera()).Add<CameraBrain>();
        // The camera follows a point .4 above the feet. Walls is replaced by a new object, whereas
        // YAxis is changed in place and keeps its other settings.
        var orbiter = root.Child("FreeLook")
            .Add(
                new FreeLookCamera
                {
                    Follow = cat.Child("Anchor", V(0, .4, 0)),
                    FieldOfView = 55,
                    Orbits = [new(2.7f, 1.4f), new(1.1f, 2.4f), new(0, 1.7f)],
                    Walls = new() { Mask = PhysicsLayers.Walls },
                    YAxis = { Gain = -2 },
                }
            );

        var canvas = root.Overlay("Controls", 0);
        // The image is fully transparent, so it marks out the area for dragging without being
        // seen.
        var area = canvas.Group("Look area").Add(new UiImage { Colour = Colour.Clear });
        area.Obj.Add(new FreelookCameraControllerTest { imgCamControlArea = area, camFreeLook = orbiter });
        canvas.Title("W A S D run, Space jumps, J swipes, B fires, dragging looks", 34, 1400).At(Anchor.Bottom, 0, 50);
        Buttons(canvas, GunRig(figure, player, canvas.Title("Stop Fire", 56, 600).At(Anchor.Top, 0, -70)));
    }

    /// <summary>
    /// Returns the controller that the fire buttons call; status is the text it is given to write
    /// on.
    /// </summary>
    static GDController GunRig(CatFigure figure, PlayerTest player, UiText status)
    {
        // As a child of the player, 3 along its own Z axis, the target turns with the player, and
        // the gun socket's AimConstraint takes it as its source.
        var target = player.Obj.Child("Aim target", V(0, .45, 3));
        var rig = figure.Obj.Add<RigBuilder>();
        // Each gun starts hidden, with an endless tween that moves it .02 back and then forward
        // again. The kick is the length of one stroke, so the rifle at .06 shakes over three times
        // as fast as the pistol at .2.
        TweenAnimation Gun(string name, Mesh mesh, float kick) =>
            figure
                .GunSocket.Child(name)
                .Draw(mesh, Material.Character)
                .Hidden()
                .Add(new TweenAnimation(gun => gun.TweenLocalMove(V(0, 0, -.02), kick).WithLoops(Tween.Forever, LoopMode.BackAndForth)));

        // Both rig fields get the same RigBuilder, so what is done through one shows in the other.
        return player.Obj.Add(
            new GDController
            {
                player = player,
                textDes = status,
                rigBuilder = rig,
                rigBuilderTest = rig,
                aimConstraint = figure.GunSocket.Add(new AimConstraint { Source = target }),
                targetDefault = target.Add(new TweenAnimation(mark => mark.TweenLocalMoveY(1.2f, .1f)) { LoopMode = LoopMode.BackAndForth }),
                pistol = Gun("Pistol", Guns.Pistol, .2f),
                rifle = Gun("Rifle", Guns.Rifle, .06f),
            }
        );
    }

    static void Buttons(SceneObject canvas, GDController guns)
    {
        (string Label, Action Press)[] buttons =
        [
            ("Pistol", guns.ButtonOnShotPistol),
            ("Rifle", guns.ButtonOnShotRifle),
            ("Single", guns.SingleFire),
            ("Auto", guns.AutoFire),
            ("Stop", guns.StopShot),
            ("Rebuild rig", guns.RebuildRig),
        ];
        // The buttons form one column, 120 apart, from y = -90 down to -690 for the sixth.
        foreach (var (i, (label, press)) in buttons.Index())
            canvas.Button<UiButton>(label, Blue, 300).At(Anchor.TopRight, -180, -90 - i * 120).Clicked.Add(press);
    }
}
