/*
 * Casts skills at props and dummies ahead of the cat and checks what they hit, how often, and that
 * nothing carries over from one use to the next. Playground.Cast adds one charge and fires it, so
 * a test that casts twice gets a new charge each time, while the second cast may draw on a pooled
 * object of the first.
 */
using static Knockabout.Game.Tests.Playground;

namespace Knockabout.Game.Tests;

public class CatSkillTests
{
    [Theory]
    [InlineData(SkillType.Grenade)]
    [InlineData(SkillType.Black_hole)]
    [InlineData(SkillType.Laze)]
    [InlineData(SkillType.Fire)]
    [InlineData(SkillType.Tornado)]
    public void A_skill_breaks_a_prop_ahead_spares_one_above_the_cats_level_and_spends_its_only_charge(SkillType skill)
    {
        using var play = new Playground();
        // The strong prop has a health of 1, so it survives only because its level of 20 is too
        // high for the cat, not because it is tough.
        var (weak, strong) = (Prop(V(0, 0, 2), 1, Hits.LevelDamage * 3), Prop(V(.3f, 0, 2.9f), 20, 1));
        play.Cast(skill, 3.5f);
        Assert.True(weak.IsDead);
        Assert.False(strong.IsDead);
        Assert.True(play.Floor.IsActive && play.Cat.IsActive);

        play.Cat.HandleUseSkill();
        Assert.False(play.Cat.isAttacking);
        Assert.Equal(0, play.Cat.skillData.GetCurrentSkillAmount((int)skill));
    }

    [Fact]
    public void A_flame_hits_ten_times_a_second_in_each_of_its_lives()
    {
        using var play = new Playground();
        var target = Target(V(0, .3f, 2));
        for (int life = 0; life < 2; life++)
        {
            target.Hits.Clear();
            play.Cast(SkillType.Fire, 3.5f);
            // Ten hits a second over about three seconds of flame make some 30.
            Assert.InRange(target.Hits.Count, 27, 31);
        }
        Assert.Equal(Hits.LevelDamage / 5, target.Hits[0].fDamage);
    }

    [Fact]
    public void A_spent_grenades_fuse_does_not_set_off_its_reused_copy()
    {
        using var play = new Playground();
        var target = Target(V(0, .3f, 1), size: .6f);
        play.Cast(SkillType.Grenade, 2);
        Assert.Single(target.Hits);
        // With the target gone, the second grenade lies until its own fuse ends, between 2 and 3.2
        // s after the cast. The first one's fuse would run out within the first 1.2 s of this
        // cast, so the copy must still be there after 2 s.
        target.Obj.SetActive(false);
        play.Cast(SkillType.Grenade, 2);
        Assert.Single(SimplePool.GetAllUnitIsActive(PoolType.Grenade));
        play.Game.Seconds(1.2f);
        Assert.Empty(SimplePool.GetAllUnitIsActive(PoolType.Grenade));
    }

    [Fact]
    public void A_black_hole_swallows_loose_pieces_but_not_the_ground_that_it_falls_on()
    {
        using var play = new Playground();
        var piece = Block(V(1, .2f, 2.4f), new(.2f));
        piece.Layer = Layers.Named(PhysicsLayers.CameraIgnore);
        piece.Add(new RigidBody { IsKinematic = true });
        play.Cast(SkillType.Black_hole, 1.5f);
        Assert.False(piece.IsActive);

        var hole = Assert.Single(SimplePool.GetAllUnitIsActive(PoolType.BlackHole));
        // The body lets the hole fall onto the floor, which must not be swallowed on contact.
        hole.Obj.Add<RigidBody>();
        play.Game.Seconds(1);
        Assert.True(play.Floor.IsActive);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(144)]
    public void A_tornado_scans_every_second_physics_step(int framesPerSecond)
    {
        using var play = new Playground();
        int blows = 0;
        Prop(V(0, 0, 2), 20, 1).OnStruck.Add(() => blows++);
        play.Game.FrameSeconds = 1f / framesPerSecond;
        play.Cast(SkillType.Tornado, 3.3f);
        // The count is the same at both rates: tied to frames, it would be almost six times higher
        // at 144 than at 25. The prop's level of 20 keeps it unbroken, so it can be struck to the
        // end.
        Assert.InRange(blows, 73, 77);
    }
}
