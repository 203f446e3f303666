/*
 * Gives player tests a running game in which the level scenery is replaced by one flat floor, plus
 * short calls to place objects, press keys and measure the cat. The constructor starts the game,
 * clears the stage and lets it settle; a test then adds blocks, targets or props, sends input with
 * a time to run, and reads the result. Dummy is the target that records hits without reacting, and
 * disposing of the playground disposes of its game.
 */
namespace Knockabout.Game.Tests;

/// <summary>The shipped cat and HUD on a bare floor, facing north from the origin, with the town out of the way.</summary>
sealed class Playground : IDisposable
{
    public Playground(Action? preset = null, int level = 4)
    {
        Game = GameRun.AtLevel(level, preset);
        LevelManager.Instant.env.SetActive(false);
        // Centred one below zero and two thick, so its top lies at height 0.
        Floor = Block(V(0, -1, 0), V(400, 2, 400));
        (Cat.Obj.Position, Cat.Obj.Rotation) = (Vector3.Zero, Quaternion.Identity);
        CameraSingleton.Instant.UpdateCamOnRevive(Cat.Obj);
        Game.Seconds(.5f);
    }

    public GameRun Game { get; }
    public SceneObject Floor { get; }
    /// <summary>
    /// Looked up on each use, so a test can go on using it after a relaunch.
    /// </summary>
    public Player Cat => LevelManager.Instant.player;
    public GamePlayUI Hud => UIManager.Instant.GetUI<GamePlayUI>();
    public Vector3 At => Cat.Obj.Position;
    public string Animation => Cat.currentSkin!.CurrentPlayerState!.anim.currentAnim;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static SceneObject Block(Vector3 centre, Vector3 size)
    {
        var obj = SceneObject.Create("Block");
        obj.Position = centre;
        return obj.Add(new BoxCollider { Size = size }).Obj;
    }

    public static Dummy Target(Vector3 centre, int level = 1, float size = .3f)
    {
        var obj = Block(centre, new(size));
        (obj.Layer, obj.Require<BoxCollider>().IsTrigger) = (Layers.Named(PhysicsLayers.Item), true);
        return obj.Add(new Dummy(level));
    }

    public static Item Prop(Vector3 at, int level, float health)
    {
        var item = new Template<Item>("Box", obj => Ornaments.CardboardBox.BuildItem(obj, level)).Instantiate(
            at,
            Quaternion.Identity
        );
        item.InitializeItem(ItemTable.Asset, BossType.Null, false);
        // Comes last, so that the health asked for here holds over what the table gave.
        item.SetData(health, 0, BossType.Null);
        return item;
    }

    public void Press(Key key, float thenWait = .05f)
    {
        Game.Input.Tap(key);
        Game.Seconds(thenWait);
    }

    public void Hold(Key key, float seconds)
    {
        Game.Input.Set(key, true);
        Game.Seconds(seconds);
        Game.Input.Set(key, false);
        Game.Frames(3);
    }

    /// <summary>Jumps, and tells how high.</summary>
    public float Jump()
    {
        float floor = At.Y,
            highest = floor;
        Game.Input.Tap(Key.Space);
        // Samples the height once a frame over the whole flight, landing included, so that a
        // following jump can start from the ground. The true peak may fall between two samples,
        // more so at a low frame rate.
        for (float time = 0; time < 1.2f; time += Game.FrameSeconds)
        {
            Game.Frames();
            highest = MathF.Max(highest, At.Y);
        }
        return highest - floor;
    }

    public void Arm(WeaponType kind, int rounds)
    {
        UserData.Ins.AddAmmo(kind, rounds);
        GM.Instant.gameplayMode.ActiveGunState(kind);
        Game.Seconds(.5f);
    }

    public void Cast(SkillType skill, float thenWait)
    {
        // The charge has to be there before U is pressed, or there is nothing to cast.
        Cat.skillData.AddSkillAmount(skill, 1);
        MetaAssets.SkillSpent.Value.Raise((int)skill);
        Press(Key.U, thenWait);
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>Takes hits and notes them.</summary>
sealed class Dummy(int level) : Component, IHit
{
    /// <summary>
    /// Hits are kept in order of arrival, whatever the level; the level is only reported to those
    /// who ask.
    /// </summary>
    public readonly List<OnHitInfo> Hits = [];

    public int GetLevelRequired() => level;

    public void OnHit(OnHitInfo info) => Hits.Add(info);

    public void SetExplosionPos(Vector3 position) { }

    public void ShowLevelRequired() { }
}
