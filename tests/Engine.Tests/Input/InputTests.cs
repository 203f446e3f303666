/*
 * Feeds simulated keys and pointer events into a TestRun and reads them back through Devices and
 * through action sets parsed from JSON. Events are queued on run.Input and take effect when frames
 * run, so each test queues first and steps afterwards. An action is heard only if its map is
 * enabled and its binding passes the set's devices and mask.
 */
namespace Knockabout.Engine.Tests;

public sealed class InputTests
{
    const string Map = """
        { "name": "Set", "maps": [{ "name": "Play", "actions": [
          { "name": "Jump", "type": "button", "bindings": [{ "path": "<Keyboard>/space" }, { "path": "<Gamepad>/buttonNorth" }] },
          { "name": "Move", "type": "value", "bindings": [
            { "name": "WASD", "up": "<Keyboard>/w", "down": "<Keyboard>/s", "left": "<Keyboard>/a", "right": "<Keyboard>/d" }] }] }],
          "schemes": [{ "name": "Sofa", "devices": "Gamepad" }] }
        """;

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_where_it_happened()
    {
        using var run = new TestRun();
        run.Input.Click(new(10, 20));
        // The press, the release and this move are all queued before one frame. The first frame
        // must show the press at (10, 20) with no movement, and the second the release at the same
        // place, so the move may not overtake the click.
        run.Input.MovePointer(new(500, 20));
        run.Frames();
        Assert.Equal(
            (true, new Vector2(10, 20), Vector2.Zero),
            (Devices.Pointer.WasPressed(MouseButton.Left), Devices.Pointer.Position, Devices.Pointer.Delta)
        );
        run.Frames();
        Assert.Equal(
            (true, new Vector2(10, 20)),
            (Devices.Pointer.WasReleased(MouseButton.Left), Devices.Pointer.Position)
        );
    }

    [Fact]
    public void Actions_report_their_phases_while_their_map_is_enabled()
    {
        using var run = new TestRun();
        var map = InputActionSet.FromJson(Map).FindMap("Play");
        List<InputPhase> phases = [];
        map.FindAction("Jump").Triggered.Add(context => phases.Add(context.Phase));
        // The map is not enabled yet, so this tap must pass without a phase and must not be made
        // up for later.
        run.Input.Tap(Key.Space);
        run.Frames(3);
        Assert.Empty(phases);

        map.Enable();
        run.Input.Set(Key.W, true);
        run.Input.Set(Key.A, true);
        run.Input.Tap(Key.Space);
        run.Frames(3);
        // One tap gives each phase once and in this order, though the key is down for less than
        // the three frames.
        Assert.Equal([InputPhase.Started, InputPhase.Performed, InputPhase.Canceled], phases);
        // W and A together point to (-1, 1), which is scaled to length 1, about (-.71, .71), so
        // diagonals are no stronger than straight moves.
        Assert.Equal(Vector2.Normalize(new(-1, 1)), map.FindAction("Move").Value);
    }

    /// <summary>
    /// Space is held in all rows. The Sofa scheme narrows the set to gamepads and so silences it,
    /// as does a gamepad mask, while a null mask filters nothing.
    /// </summary>
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, null, false)]
    [InlineData(false, "<Keyboard>", true)]
    [InlineData(false, "<Gamepad>", false)]
    public void A_key_is_heard_only_within_the_sets_devices_and_mask(bool onTheSofa, string? mask, bool isHeard)
    {
        using var run = new TestRun();
        var set = InputActionSet.FromJson(Map);
        set.BindingMask = mask;
        if (onTheSofa)
            set.Devices = set.ControlSchemes.Single().Devices;
        set.Enable();
        run.Input.Set(Key.Space, true);
        run.Frames();
        Assert.Equal(isHeard, set.FindMap("Play").FindAction("Jump").Value != default);
    }
}
