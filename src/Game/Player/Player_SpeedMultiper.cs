namespace Knockabout.Game;

/// <summary>Keeps the speed factor of the player's level at hand.</summary>
public sealed class Player_SpeedMultiper : ExtendBehaviour
{
    public float fSpeedMultiper = 1;

    internal GameDataSO _gameDataSO = null!;

    protected override void OnStarted()
    {
        GM.Instant.action.OnCatLevelChange.Add(OnCatLevelChange);
        fSpeedMultiper = _gameDataSO.GetSpeedMultiper();
    }

    void OnCatLevelChange(int from, int to) => fSpeedMultiper = _gameDataSO.GetSpeedMultiper();
}
