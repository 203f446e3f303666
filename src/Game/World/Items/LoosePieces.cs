namespace Knockabout.Game;

/// <summary>
/// Keeps a riot within what physics can carry: past the cap, the pieces that have been loose the longest are put away, as
/// the clean-up would put them away in the end. A reset shows them again.
/// </summary>
public static class LoosePieces
{
    /// <summary>A tuning value: how many pieces may be loose at once.</summary>
    public const int DefaultCap = 300;

    static readonly RunLocal<int> cap = new(() => DefaultCap);
    static readonly RunLocal<List<RigidBody>> loose = new(() => []);

    public static int Cap
    {
        get => cap.Value;
        set => cap.Value = Math.Max(value, 0);
    }

    /// <summary>How many pieces are loose now.</summary>
    public static int Count
    {
        get
        {
            loose.Value.RemoveAll(IsPutAway);
            return loose.Value.Count;
        }
    }

    public static void Launched(RigidBody piece)
    {
        var pieces = loose.Value;
        if (!pieces.Contains(piece))
            pieces.Add(piece);
        if (pieces.Count <= Cap)
            return;
        pieces.RemoveAll(IsPutAway);
        for (int over = pieces.Count - Cap; over > 0; over--)
            pieces[over - 1].Obj.SetActive(false);
        pieces.RemoveRange(0, Math.Max(pieces.Count - Cap, 0));
    }

    static bool IsPutAway(RigidBody piece) => !piece.IsAlive() || piece.IsKinematic || !piece.Obj.IsActive;
}
