/*
 * Switches all sound off when the opening starts, and on again when it is skipped or destroyed.
 */
namespace Knockabout.Game;

/// <summary>The opening of the game, for which the music waits.</summary>
public sealed class CutSceneTutorial : CutSceneByTimeLine
{
    public override void OnInit()
    {
        base.OnInit();
        GameSFXManager.SetAllSoundEnabled(false);
    }

    public override void SkipBtn()
    {
        base.SkipBtn();
        GameSFXManager.SetAllSoundEnabled(true);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // During teardown the sound manager may be gone already, so it is checked first.
        if (GameSFXManager.Existing is not null)
            GameSFXManager.SetAllSoundEnabled(true);
    }
}
