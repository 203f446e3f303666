/*
 * Makes the cross-hair canvas from a template on first need and hides it, so that showing it is a
 * separate step. Reading canvasCrossHair goes through EnterBossRoom, which does nothing while a
 * live canvas exists.
 */
namespace Knockabout.Game;

/// <summary>Holds the cross-hair canvas that is shown while the player has a gun.</summary>
public sealed class GM_Boss : Component
{
    const string sBossSceneName = "BossScene";

    internal bool _bDebugScene;
    internal Template _prefabCrossHair = null!;

    Canvas? _canvasCrossHair;

    /// <summary>Made, hidden, on first use.</summary>
    public Canvas canvasCrossHair
    {
        get
        {
            EnterBossRoom();
            return _canvasCrossHair!;
        }
    }

    protected override void OnCreated()
    {
        if (_bDebugScene)
            EnterBossRoom();
    }

    public void EnterBossRoom()
    {
        // Tests for life rather than null, so a canvas that was destroyed is replaced on the next
        // use.
        if (_canvasCrossHair.IsAlive())
            return;
        _canvasCrossHair = _prefabCrossHair.Instantiate(Obj).Require<Canvas>();
        _canvasCrossHair.Obj.SetActive(false);
    }

    public void ExitBossRoom() => SceneLoader.Unload(sBossSceneName);

    public void ActiveCanvasCrossHair()
    {
        // Without a player who holds a gun, the canvas is not even made.
        if (LevelManager.Instant.player is { IsHoldingGun: true })
            canvasCrossHair.Obj.SetActive(true);
    }
}
