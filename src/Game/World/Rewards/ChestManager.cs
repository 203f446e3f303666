namespace Knockabout.Game;

/// <summary>Drops a gold chest beside the cat at an interval from the remote configuration.</summary>
public sealed class ChestManager : WEXA.Singleton<ChestManager>
{
    static readonly Vector3 DropOffset = new(0, 1, -1);

    /// <summary>Apart by more than a chest and the cat, so that each chest can be walked to by itself.</summary>
    const float ChestSpacing = 1.1f;

    /// <summary>Half the room that a landed chest takes up, a little more than its box.</summary>
    static readonly Vector3 ChestRoom = new(.32f, .24f, .32f);

    const int DropDirections = 8;
    static readonly float[] DropDistances = [1, 1.6f, 2.2f];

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
            DropPoint(LevelManager.Instant.player.Obj.Position),
            Quaternion.Identity
        );
        chest.OnInit(cacheChestType);
        fallen.Add(chest);
    }

    /// <summary>
    /// Beside the cat, behind it in world axes unless that spot is taken by another chest, walled off, or seen under a
    /// control of the HUD; then the nearest spot around the cat that is none of these.
    /// </summary>
    Vector3 DropPoint(Vector3 feet)
    {
        var behind = DropOffset with { Y = 0 };
        foreach (float distance in DropDistances)
            for (int turn = 0; turn < DropDirections; turn++)
            {
                var way = Vector3.Transform(
                    behind,
                    Quaternion.CreateFromAxisAngle(Vec.Up, turn * MathF.Tau / DropDirections)
                );
                var spot = feet + way * distance + Vec.Up * DropOffset.Y;
                if (IsClear(feet, spot, distance))
                    return spot;
            }
        return feet + DropOffset;
    }

    bool IsClear(Vector3 feet, Vector3 spot, float distance)
    {
        foreach (var each in fallen)
            if (each.Obj.IsActive && (each.Obj.Position - spot).Flat().Length() < ChestSpacing)
                return false;
        // Low walls as well as high ones would part the chest from the cat.
        var across = (spot - feet) with
        {
            Y = 0,
        };
        foreach (float height in (ReadOnlySpan<float>)[.3f, DropOffset.Y])
            if (Casts.Ray(feet + Vec.Up * height, across, out _, distance + ChestSpacing / 2, triggers: false))
                return false;
        var hud = UIManager.Instant.GetUI<GamePlayUI>();
        return !hud.IsUnderControl(Bounds.Around(spot with { Y = feet.Y + ChestRoom.Y }, ChestRoom));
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
