namespace Knockabout.Game;

/// <summary>A node that is bound to one bot.</summary>
public class BehaviorBase_Sample : BehaviorBase
{
    internal Bot_Sample _bot_sample = null!;

    public Bot_Sample bot_sample => _bot_sample;

    protected static GM_Action HubEvents => GM.Instant.action;
    protected static Player ThePlayer => LevelManager.Instant.player;

    /// <summary>Where the player is, taken at the bot's own height.</summary>
    protected Vector3 PlayerAtEyeLevel => ThePlayer.Obj.Position.WithY(bot_sample.Obj.Position.Y);

    public override void Setup(SceneObject parent)
    {
        if (parent.Get<Bot_Sample>() is { } bot)
            _bot_sample = bot;
        else
            Log.Error($"[{parent.Name}] No Bot_Sample component found");
    }

    /// <summary>Spawns a pooled sound where the node is.</summary>
    protected AudioSourceController? SpawnSound(Template<AudioSourceController>? sound) =>
        sound == null ? null : GM.Instant.pool.SpawnObject(sound, Obj.Position) as AudioSourceController;

    /// <summary>Spawns a pooled sound that travels with the bot.</summary>
    protected void CarrySound(Template<AudioSourceController>? sound)
    {
        if (sound != null)
            GM.Instant.pool.SpawnObject(sound, Obj);
    }

    /// <summary>Starts a real-time delayed call in place of this node's earlier one of that name.</summary>
    protected void RestartDelay(string name, float seconds, Action action)
    {
        var id = $"{Obj.Id}{name}";
        Tween.KillAll(id);
        Tween.Delay(seconds, action).WithId(id).For(this);
    }
}
