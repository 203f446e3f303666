/*
 * Steps particle systems through a TestRun and checks when they end, where they emit and what they
 * leave untouched. The tests share one style of five particles that live half a second, and vary
 * it by copying. Their waiting times follow from that life plus a layer's delay, so changing the
 * style means working them out again.
 */
using Knockabout.Engine.Testing;

namespace Knockabout.Engine.Tests.Graphics;

public class ParticleTests
{
    static readonly ParticleStyle Burst = new(new Mesh(_ => { }))
    {
        Burst = 5,
        Life = .5,
        Speed = 1,
    };

    [Fact]
    public void An_effect_hides_after_its_last_layer_and_plays_again_where_it_is_shown_next()
    {
        using var run = new TestRun();
        var effect = new Template(
            "Effect",
            root =>
            {
                root.Add(new ParticleSystem(Burst) { WhenDone = WhenDone.Hide });
                root.Child("Late").Add(new ParticleSystem(Burst with { Delay = 1 }));
            }
        ).Instantiate();

        // The late layer bursts at 1 second and its particles live until 1.5. At 1.3 the effect
        // must still count as playing, though the root's own burst ended at .5, and by 1.7 it must
        // have hidden itself.
        run.Seconds(1.3f);
        Assert.True(effect.Require<ParticleSystem>().IsPlaying);
        run.Seconds(.4f);
        Assert.False(effect.IsSelfActive);

        effect.SetActive(true);
        // Moved after it was activated but before a frame runs, so the burst must use the position
        // at the frame. Particles of speed 1 sitting exactly there have not yet travelled.
        effect.Position = new(50, 0, 0);
        run.Frames();
        Assert.Equal(
            Enumerable.Repeat(effect.Position, 5),
            effect.Require<ParticleSystem>().Particles.ToArray().Select(p => p.Position)
        );
    }

    [Fact]
    public void Stopping_lets_the_particles_in_the_air_finish()
    {
        using var run = new TestRun();
        var system = SceneObject
            .Create("Smoke")
            .Add(new ParticleSystem(Burst with { Burst = 0, Rate = 20, Loops = true }));
        run.Seconds(3);
        system.Stop();
        run.Frames();

        Assert.False(system.IsPlaying);
        // At 20 a second and half a second of life, about 10 are in the air at any time, give or
        // take one at the edges.
        Assert.InRange(system.Particles.Length, 9, 11);
        run.Seconds(.6f);
        Assert.Equal(0, system.Particles.Length);
    }

    [Fact]
    public void Effects_leave_the_games_dice_alone()
    {
        // Both runs must start from the same seed for this to hold, so a differing roll means that
        // the effect drew from the game's stream.
        Assert.Equal(NextRoll(withEffect: false), NextRoll(withEffect: true));

        static float NextRoll(bool withEffect)
        {
            using var run = new TestRun();
            if (withEffect)
                SceneObject.Create("Effect").Add(new ParticleSystem(Burst));
            run.Frames(5);
            return Rng.Value;
        }
    }
}
