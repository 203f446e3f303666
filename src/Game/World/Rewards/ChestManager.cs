namespace Knockabout.Game;

/// <summary>Drops a gold chest beside the cat at an interval from the remote configuration.</summary>
public sealed class ChestManager : WEXA.Singleton<ChestManager>
{
    static readonly Vector3 DropOffset = new(0, 1, -1);

    internal int _iChanceGoldChestAfterAmountOpenTime = 1;
    internal int _iRateSilverChest = 75;
    internal int _iRateGoldChest = 25;

    readonly List<Chest> fallen = [];

    /// <summary>The chest that the cat stood at when the open popup opened; another may fall behind that popup.</summary>
    Chest? offered;

    public Chest? chest { get; private set; }
    public float lastChestFallTime { get; private set; }
    public PoolType cacheChestType { get; private set; }
    public bool IsAnyChestNear => fallen.Exists(static each => each.IsNear);

    public void CloseChest()
    {
        if ((offered ?? chest).OrNull() is { } closed && fallen.Remove(closed))
            closed.OnDespawn();
    }

    protected override void OnStarted()
    {
        ReadRate("chest_rate_gold", rate => _iRateGoldChest = rate);
        ReadRate("chest_rate_silver", rate => _iRateSilverChest = rate);
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instant;
        if (!game.IsPopupOpening)
            NoteOfferedChest();
        if (
            game.CurrentState == StateMode.BananaIsland
            || !GM_Flow_Tut.IsFirstRunDone
            || game.IsState(GameState.CutScene)
            || game.isCreativeBuild
        )
            return;

        lastChestFallTime += Clock.Delta;
        float interval = FirebaseKeys.Time_Chest_Fall.FloatValue;
        if (interval > 0 && lastChestFallTime >= interval)
            DropChest();
    }

    /// <summary>The button lingers for a moment after the cat has walked off, so the nearest chest counts at any distance.</summary>
    void NoteOfferedChest()
    {
        offered = null;
        foreach (var each in fallen)
            if (offered is null || each.DistanceToPlayer < offered.DistanceToPlayer)
                offered = each;
    }

    void DropChest()
    {
        lastChestFallTime = 0;
        cacheChestType = PoolType.ChestGold;
        chest = SimplePool.Spawn<Chest>(
            cacheChestType,
            LevelManager.Instant.player.Obj.Position + DropOffset,
            Quaternion.Identity
        );
        chest.OnInit(cacheChestType);
        fallen.Add(chest);
    }

    static void ReadRate(string key, Action<int> store) =>
        FireBaseBridge.Instant.GetValueRemoteAsync(
            key,
            value =>
            {
                int rate = value.TruncatedValue;
                store(rate);
                Log.Info($"ChestManager -> Start -> remote {key} : {rate}");
            }
        );
}
