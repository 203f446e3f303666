/*
 * Ages, moves and spawns the particles of one system. Advance calls Move before Emit, so a new
 * particle is first moved in the following frame. Live particles fill the first count slots of the
 * array, in no lasting order, since the last one overwrites a dead one. Begin resets the emission
 * state, with time at minus the delay, and Emit carries it between frames.
 */
using static System.MathF;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

public sealed partial class ParticleSystem
{
    const int MostParticles = 512;
    const float Bounciness = .4f;

    /// <summary>A longer move in one frame is a jump to another place, and leaves nothing along the way.</summary>
    const float LongestStride = 2;

    Particle[] particles = [];
    int count;
    float time;
    float owed;
    bool hasBurst;
    Vector3? lastPosition;

    /// <summary>
    /// A view of the array itself; read it before the next Move or Emit changes or replaces that.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    void Emit(ParticleStyle style, float delta, Random dice)
    {
        var position = Obj.Position;
        float stride = Vector3.Distance(position, lastPosition ?? position);
        lastPosition = position;
        time += delta;
        if (time < 0)
            return;

        // The fraction left over waits for later frames: a Rate of 10 at a delta of .05 owes .5,
        // about one particle every second frame.
        owed +=
            style.Rate * delta + (stride < LongestStride ? style.PerMetre * stride : 0) + (hasBurst ? 0 : style.Burst);
        hasBurst = true;
        for (; owed >= 1; owed--)
            Spawn(style, dice);

        if (time < style.Duration)
            return;
        isEmitting = style.Loops;
        // Keeps the excess, so a time of 2.03 with a Duration of 2 becomes .03, and makes the
        // burst due again. With a zero Duration, hasBurst stays set until Begin.
        if (style.Duration > 0)
            (time, hasBurst) = (time - style.Duration, false);
    }

    void Spawn(ParticleStyle style, Random dice)
    {
        if (count == MostParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(MostParticles, Math.Max(style.Burst, count * 2 + 4)));

        // Stepping round by the golden angle spreads even a handful of particles evenly.
        const float GoldenAngle = 137.5f;
        // Drawing the cosine instead of the angle avoids crowding the cone's axis; 0 to 60 degrees
        // gives heights between 1 and .5.
        float height = dice.Range(Cos(style.Cone.Least * Degree), Cos(style.Cone.Most * Degree));
        float bearing = style.Burst > 0 ? count * GoldenAngle + dice.Range(-20, 20) : dice.Range(0, 360);
        var direction = Around(bearing, Sqrt(Max(0, 1 - height * height)), height);
        var particle = new Particle
        {
            Position = style.Offset + style.Box * Jitter(dice) + direction * style.Radius.Pick(dice),
            Velocity = direction * style.Speed.Pick(dice),
            Colour = style.Colours[dice.Next(style.Colours.Length)],
            Axis = Unit(Jitter(dice)),
            Life = style.Life.Pick(dice),
            Size = style.Size.Pick(dice),
            Roll = style.Roll.Pick(dice),
            Spin = style.Spin.Pick(dice),
        };
        if (!style.IsLocal)
        {
            particle.Position = Obj.ToWorld(particle.Position);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Obj.WorldMatrix);
            particle.Size *= Abs(Obj.WorldScale.X);
        }
        particles[count++] = particle;
    }

    void Move(ParticleStyle style, float delta)
    {
        if (count == 0)
            return;
        // Exponential, so two half steps slow a particle as much as one whole step.
        float kept = Exp(-style.Drag * delta);
        var (origin, up, scale) = style.IsLocal
            ? (Vector3.Zero, Vector3.UnitY, 1)
            : (Obj.Position, Obj.Up, Abs(Obj.WorldScale.X));
        var swirl = Quaternion.CreateFromAxisAngle(up, style.Swirl * Degree * delta);
        // Backwards, because the particle that fills a dead one's slot must already have been
        // moved.
        for (int i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += delta;
            if (p.Age >= p.Life)
            {
                p = particles[--count];
                continue;
            }
            p.Velocity = p.Velocity * kept - Vector3.UnitY * (style.Gravity * scale * delta);
            p.Position += p.Velocity * delta;
            p.Roll += p.Spin * delta;
            if (style.Swirl != 0)
                (p.Position, p.Velocity) = (
                    origin + Vector3.Transform(p.Position - origin, swirl),
                    Vector3.Transform(p.Velocity, swirl)
                );
            // The floor is at the origin's height. Only a falling particle is turned, so a rising
            // one is left alone; a Y speed of -5 becomes 2.
            if (style.Bounces && p.Position.Y < origin.Y && p.Velocity.Y < 0)
                (p.Position.Y, p.Velocity, p.Spin) = (
                    origin.Y,
                    p.Velocity * V(1, -1, 1) * Bounciness,
                    p.Spin * Bounciness
                );
        }
    }

    static Vector3 Jitter(Random dice) =>
        new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) - new Vector3(.5f);
}
