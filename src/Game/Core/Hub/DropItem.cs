namespace Knockabout.Game;

/// <summary>One line of an item's or a bot's drop list.</summary>
public struct DropItem
{
    public bool bRandomAmount;
    public int iAmount;
    public int iAmount_Min;

    /// <summary>Never reached: the maximum is excluded.</summary>
    public int iAmount_Max;
    public Template prefabObj;

    public readonly int GetAmount() => bRandomAmount ? Rng.Range(iAmount_Min, iAmount_Max) : iAmount;
}
