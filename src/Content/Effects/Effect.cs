namespace Knockabout.Content;

/// <summary>A template of layered particles. It plays whenever it is shown, and hides itself once it has played out.</summary>
public sealed class Effect : Template
{
    readonly ParticleStyle[] layers;
    readonly float pitch;

    public Effect(string name, params ParticleStyle[] layers)
        : this(name, 0, layers) { }

    Effect(string name, float pitch, ParticleStyle[] layers)
        : base(name, root => Build(root, pitch, layers, WhenDone.Hide))
    {
        (this.layers, this.pitch) = (layers, pitch);
        Disposable = new(name, root => Build(root, pitch, layers, WhenDone.Destroy));
        float seconds = layers.Max(layer => layer.Delay + layer.Duration + layer.Life.Most);
        Recycled = new(
            name,
            root =>
            {
                Build(root, pitch, layers, WhenDone.Stay);
                return root.Add(new RecycleObject { isAutoRecyle = true, timeAutoRecyle = seconds });
            }
        );
    }

    /// <summary>The same effect for a copy that nobody keeps: it destroys itself.</summary>
    public Template Disposable { get; }

    /// <summary>The same effect for the hub's pool, to which it returns by itself.</summary>
    public Template<RecycleObject> Recycled { get; }

    /// <summary>An effect whose layers shoot along +Z, not upward.</summary>
    public static Effect Forward(string name, params ParticleStyle[] layers) => new(name, 90, layers);

    /// <summary>Builds the effect into an object for good. It stays shown when it has played out, so that it can be played again.</summary>
    public ParticleSystem Attach(SceneObject parent, Vector3 at = default, float scale = 1, bool shown = true, bool plays = true)
    {
        var root = parent.Child(Name, at);
        root.LocalScale = V(scale);
        root.SetActive(false);
        var system = Build(root, pitch, layers, WhenDone.Stay, plays);
        root.SetActive(shown);
        return system;
    }

    static ParticleSystem Build(SceneObject root, float pitch, ParticleStyle[] layers, WhenDone whenDone, bool plays = true)
    {
        var holder = root.Child("Layers");
        holder.LocalRotation = Rot.Euler(pitch, 0, 0);
        foreach (var layer in layers)
            holder.Child("Layer").Add(new ParticleSystem(layer) { PlaysOnActivation = plays });
        return root.Add(new ParticleSystem { WhenDone = whenDone, PlaysOnActivation = plays });
    }
}
