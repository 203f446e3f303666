/*
 * Simulates a list of particles and draws them as turned quads. Play adds the burst; OnFrame adds
 * those due by Rate and ages the list through Advance; Draw works out size and pull toward Target
 * from each age and changes no particle. FirstArrived marks the first end of a life after Play,
 * with or without a target. Stop clears the list without raising a signal itself.
 */
namespace Knockabout.Engine.Ui;

/// <summary>Sprites thrown from its rectangle in real time: confetti, sparkles, or coins that fly to a target.</summary>
public sealed class UiParticles : Graphic
{
    // The share of its life that a particle flies free before a target draws it in.
    const float FreeFlight = .35f;

    public readonly Signal FirstArrived = new();
    public readonly Signal Finished = new();
    readonly List<Particle> particles = [];
    /// <summary>
    /// The fraction of a particle carried between frames: a Rate of 30 at 60 frames a second adds
    /// .5 a frame, so one is emitted every second frame.
    /// </summary>
    float owed;
    bool anyArrived;

    public Sprite? Sprite { get; set; }

    /// <summary>When there are any, each particle takes one of these in place of the single sprite.</summary>
    public Sprite[] Sprites { get; set; } = [];
    public Colour[] Colours { get; set; } = [];
    public int Burst { get; set; } = 12;

    /// <summary>The seconds over which the burst is spread.</summary>
    public float Stagger { get; set; }

    /// <summary>Particles a second, until stopped.</summary>
    public float Rate { get; set; }
    public float Lifetime { get; set; } = 1.5f;
    public float Size { get; set; } = 48;
    public float Speed { get; set; } = 400;
    public float Gravity { get; set; }
    public float Drag { get; set; } = 2;
    public float Spin { get; set; }
    public SceneObject? Target { get; set; }
    public bool PlayWhenShown { get; set; } = true;
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Playing again keeps the particles in flight, adds another burst and lets FirstArrived be
    /// raised once more.
    /// </summary>
    public void Play()
    {
        (IsPlaying, anyArrived) = (true, false);
        // A Stagger of .6 with a Burst of 12 gives delays of 0, .05 and so on up to .55.
        for (int i = 0; i < Burst; i++)
            Emit(Stagger * i / Burst);
    }

    public void Stop()
    {
        IsPlaying = false;
        particles.Clear();
    }

    internal override void Draw(DrawList list)
    {
        // Worked out anew at each draw, so particles follow a target that moves.
        Vector2? goal = Target.IsAlive() ? Rect.ScreenToLocal(Target!.Position.AsVector2()) : null;
        foreach (var particle in particles)
        {
            float life = particle.Age / Lifetime;
            // A negative age means that a staggered particle is still waiting its turn.
            if (life < 0)
                continue;
            // One random number picks both sprite and colour, so with arrays of equal length a
            // sprite keeps to one colour.
            var sprite = Sprites.Length > 0 ? Sprites[particle.Look % Sprites.Length] : Sprite;
            var colour = Colours.Length > 0 ? Colours[particle.Look % Colours.Length] : Colour;
            var natural = sprite?.Size ?? Vector2.One;
            // At a life of .675 the pull is .5; squared below, it puts the particle a quarter of
            // the way from its free path to the goal.
            float pull = Scalar.InverseLerp(FreeFlight, 1, life),
                magnification = Size / natural.X;
            // Grows over the first tenth of its life and shrinks over the last fifth, unless it
            // has a goal, where it arrives at full size.
            float scale = particle.Scale * MathF.Min(1, life * 10) * (goal == null ? MathF.Min(1, (1 - life) * 5) : 1);
            list.Use(sprite, magnification, colour);
            list.AddTurned(
                Vector2.Lerp(particle.Position, goal ?? particle.Position, pull * pull),
                natural * magnification * scale,
                particle.Spin * (particle.Age + 1)
            );
        }
    }

    protected override void OnActivated()
    {
        if (PlayWhenShown)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        for (owed += Rate * Clock.RealDelta; owed >= 1; owed--)
            Emit(0);
        if (Advance(Clock.RealDelta) && !anyArrived)
        {
            anyArrived = true;
            FirstArrived.Raise();
        }
        // A positive Rate keeps this from ending; setting it to 0 lets the last particles die out
        // first.
        if (particles.Count == 0 && Rate == 0)
        {
            IsPlaying = false;
            Finished.Raise();
        }
    }

    bool Advance(float delta)
    {
        int before = particles.Count;
        // Runs backwards because RemoveAt shifts the later items, which have been handled by then.
        for (int i = before - 1; i >= 0; i--)
        {
            var particle = particles[i];
            particle.Age += delta;
            if (particle.Age > 0)
            {
                // The exponential makes drag act alike at any frame rate: without gravity, a Drag
                // of 2 leaves about 37% of the speed after half a second.
                particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * delta) * MathF.Exp(-Drag * delta);
                particle.Position += particle.Velocity * delta;
            }
            // The list gave out a copy of the struct, so the changes must be written back.
            particles[i] = particle;
            if (particle.Age >= Lifetime)
                particles.RemoveAt(i);
        }
        return particles.Count < before;
    }

    void Emit(float delay) =>
        particles.Add(
            new(
                Rect.Local.At(new(Rng.Value, Rng.Value)),
                Rng.InsideCircle * Speed,
                -delay,
                Rng.Range(.7f, 1f),
                Rng.Range(-Spin, Spin),
                Rng.Range(0, 1000)
            )
        );

    record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Scale, float Spin, int Look);
}
