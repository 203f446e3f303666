/*
 * Drives the cat and the camera through keys, sticks and pointer drags, and checks positions and
 * angles after a measured span of game time. The blocks placed around the cat are plain boxes, so
 * the expected numbers follow from their centres and sizes. Two tests vary the number of frames
 * that an action takes, and the outcome must not change with it.
 */
using static Knockabout.Game.Tests.Playground;

namespace Knockabout.Game.Tests;

public class SteeringTests
{
    [Fact]
    public void A_jump_is_as_high_at_any_frame_rate_and_higher_on_two_feet()
    {
        using var play = new Playground(level: 1);
        foreach (int framesPerSecond in (int[])[30, 60, 144])
        {
            play.Game.FrameSeconds = 1f / framesPerSecond;
            Assert.Equal(1.3f, play.Jump(), .03f);
        }
        play.Press(Key.I);
        Assert.Equal(1.7f, play.Jump(), .03f);
    }

    [Fact]
    public void A_jump_cut_short_by_a_form_switch_does_not_block_the_next()
    {
        using var play = new Playground();
        play.Press(Key.Space, .1f);
        play.Press(Key.I, 1.2f);
        Assert.True(play.Jump() > 1);
    }

    [Fact]
    public void The_cat_runs_where_the_camera_looks_and_jumps_onto_a_table()
    {
        using var play = new Playground();
        // A yaw of 90 looks along +X, so pushing the stick forward must run the cat towards the
        // table.
        CameraSingleton.Instant.freeLookCamera.XAxis.Value = 90;
        play.Game.Frames();
        // Centre .75 and thickness .1 put the table top at .8, the height at which the cat must
        // end. The near edge is at x = 2, so the jump starts ahead of it, past 1.2.
        Block(V(3, .75f, 0), V(2, .1f, 2));
        play.Game.Input.SetSticks(Vector2.UnitY, default);
        play.Game.Until(() => play.At.X > 1.2f, 1);
        play.Press(Key.Space, .5f);
        play.Game.Input.SetSticks(default, default);
        play.Game.Seconds(.5f);
        Assert.Equal(.8f, play.At.Y, .01f);
        Assert.Equal(0, play.At.Z, .05f);
        Assert.Equal(90, play.Cat.Obj.Euler.Y, 1f);
    }

    [Fact]
    public void Keys_do_nothing_while_their_control_is_hidden_or_covered()
    {
        using var play = new Playground();
        play.Hud.Obj.Require<GamePlayUI_View>().objBtnJump.SetActive(false);
        Assert.Equal(0, play.Jump(), .01f);

        play.Game.Open<SettingUI>();
        play.Press(Key.I);
        play.Press(Key.J);
        play.Hold(Key.Right, .2f);
        Assert.False(play.Cat.isTwoFoot || play.Cat.isAttacking);
        Assert.Equal(0, CameraSingleton.Instant.freeLookCamera.XAxis.Value, .01f);
    }

    [Fact]
    public void Hiding_the_HUD_lets_go_of_the_stick()
    {
        using var play = new Playground();
        play.Game.Input.Set(Key.W, true);
        play.Game.Seconds(.3f);
        play.Hud.Obj.SetActive(false);
        var stopped = play.At;
        play.Game.Seconds(.3f);
        Assert.True(stopped.Z > .5f);
        // Compared exactly: W is still held, and without the HUD the cat may not drift at all.
        Assert.Equal(stopped.Z, play.At.Z);
    }

    [Fact]
    public void Every_drag_turns_the_view_by_its_own_length()
    {
        using var play = new Playground();
        var (input, yaw) = (play.Game.Input, CameraSingleton.Instant.freeLookCamera.XAxis);
        List<float> turns = [];
        foreach (var (start, frames) in new[] { (.35f, 2), (.6f, 10) })
        {
            float before = yaw.Value;
            var from = App.ScreenSize * new Vector2(start, .55f);
            input.MovePointer(from);
            input.Set(MouseButton.Left, true);
            for (int frame = 0; frame <= frames; frame++)
            {
                // Both drags cover 100 pixels, one in 2 steps of 50, the other in 10 steps of 10.
                // Frame 0 adds no movement.
                input.MovePointer(from + Vector2.UnitX * 100 * frame / frames);
                play.Game.Frames();
            }
            input.Set(MouseButton.Left, false);
            play.Game.Frames(2);
            turns.Add(yaw.Value - before);
        }
        Assert.InRange(turns[0], 15, 50);
        Assert.Equal(turns[0], turns[1], .1f);
    }

    [Fact]
    public void The_camera_stays_inside_a_low_narrow_room()
    {
        using var play = new Playground();
        Block(V(0, 1.3f, 0), V(4, .2f, 4));
        // Each wall is 4 - 3.8 = .2 thick and centred at 1.1, so its inner face is at 1. The
        // ceiling's underside is at 1.2, and the checked bounds lie .05 inside these faces.
        foreach (var side in (Vector3[])[Vec.Right, -Vec.Right, Vec.Forward, -Vec.Forward])
            Block(side * 1.1f, new Vector3(4) - Vector3.Abs(side) * 3.8f);
        var room = new Bounds(V(-.95f, .05f, -.95f), V(.95f, 1.15f, .95f));
        foreach (var key in (Key[])[Key.S, Key.Right, Key.Down])
            play.Game.Input.Set(key, true);
        for (int frame = 0; frame < 400; frame++)
        {
            if (frame % 50 == 0)
                play.Game.Input.Tap(Key.Space);
            play.Game.Frames();
            Assert.True(room.Contains(Camera.Main!.Obj.Position), $"The camera is at {Camera.Main.Obj.Position}.");
        }
        // Makes sure that the cat did move, for a camera behind a cat standing still would prove
        // little.
        Assert.True(play.At.Flat().Length() > .3f);
    }
}
