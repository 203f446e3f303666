using Knockabout.Content;
using Knockabout.Game;

namespace Knockabout.Playtest;

/// <summary>The stretches of play that the benchmark measures.</summary>
/// <param name="shoot">Takes a picture, by name, halfway through the walk and the riot.</param>
internal sealed class Workloads(Launch launch, Tour tour, FrameMeter meter, Action<string>? shoot = null)
{
    const int LoosePieces = 300;
    const float RiotSeconds = 20;
    const float FeedingDistance = 3;
    const float Pavement = 17;

    /// <summary>From level 1 to 20: every zone swap, and the first showing of each popup, cut-scene, menu and breakage.</summary>
    public void Firsts()
    {
        for (int level = 2; level <= Tour.TopLevel; level++)
        {
            meter.Scene = $"a breakage at level {level - 1}";
            Smash(Breakables()[0]);
            launch.Seconds(.3f);
            meter.Scene = $"reaching level {level}";
            tour.LevelUp();
        }
        meter.Scene = "a menu";
        Array.ForEach(Tour.Menus, tour.Visit);

        // A badge's popup would cover what is measured next.
        foreach (var badge in GameManager.Instant.badgeData.badges)
            GameManager.Instant.badgeData.SetUnlockBadge(badge.badgeType);
    }

    /// <summary>Once round the square on its pavement, touching nothing.</summary>
    public void QuietWalk()
    {
        Run.Get<InputFeed>().Set(Key.W, true);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            Tour.Put(Rot.Yaw(yaw).Rotate(new Vector3(-Pavement, 0, -10)), yaw);
            launch.Seconds(5);
            if (yaw == 180)
                shoot?.Invoke("walk");
        }
        Run.Get<InputFeed>().Set(Key.W, false);
    }

    /// <summary>The frames of the riot itself, as against those of the cut-scene that it sets off.</summary>
    public const string RiotScene = "the riot";

    /// <summary>
    /// A tornado in the square, with the town's props carried to it one by one and smashed, so that the loose pieces never
    /// run out. The wrecking calls out the dog patrol, whose cut-scene shows the police station for some of those seconds:
    /// its frames are named apart, so that the riot's figures are the riot's own.
    /// </summary>
    public void Riot()
    {
        var eye = new Vector3(-6, 0, -3);
        Tour.Put(eye - Vec.Forward * 5, 0);
        var items = Breakables();
        Vortex? tornado = null;
        float halfway = Clock.RealTime + RiotSeconds / 2;
        for (float end = Clock.RealTime + RiotSeconds; Clock.RealTime < end; launch.Seconds(.05f))
        {
            meter.Scene = CutSceneSPManager.Instant.IsShowCutScene ? "the riot's cut-scene" : RiotScene;
            if (Clock.RealTime >= halfway)
            {
                shoot?.Invoke("riot");
                halfway = float.MaxValue;
            }
            // Were the cat caught, the rest would be measured on a black screen.
            CutSceneStage.SidelinePlayer();
            if (tornado is not { IsActive: true })
                launch.Run.Post(() =>
                    (tornado = SimplePool.Spawn<Vortex>(PoolType.Tornado, eye, Quaternion.Identity)).OnInit()
                );
            if (items.Sum(LoosePiecesOf) < LoosePieces)
            {
                var item = items.First(item => !item.IsDead);
                item.Obj.Position = eye + Rot.Yaw(Rng.Range(0f, 360)).Rotate(Vec.Forward) * FeedingDistance;
                Smash(item);
            }
        }
    }

    static int LoosePiecesOf(Item item) =>
        item.IsDead ? item.explosionForce!.rigidbodies.Count(piece => piece.IsAlive() && !piece.IsKinematic) : 0;

    // Inside the frame, so that it is measured.
    void Smash(Item item) =>
        launch.Run.Post(() => item.OnHit(new(null, Tour.Cat.Obj, WeaponType.None, float.MaxValue)));

    /// <summary>Nearest first, and worth no experience: only the benchmark decides when a level is reached.</summary>
    static List<Item> Breakables()
    {
        var items = SceneLoader.FindComponents<Item>();
        items.ForEach(item => item.SetExp(0));
        return
        [
            .. items
                .Where(item =>
                    !item.IsDead && item.level <= UserData.Ins.level && item.Obj.Get<CutSceneTrigger>() is null
                )
                .OrderBy(item => Vector3.Distance(item.Obj.Position, Tour.Cat.Obj.Position)),
        ];
    }
}
