namespace Knockabout.Game;

/// <summary>Drops an item when the one under it goes. It smashes on landing, unless it is above the player's level.</summary>
public sealed class Perch : Component
{
    const float Gravity = 9.8f;
    const float Hop = 1.6f;

    readonly Signal gaveWay = new();

    internal Item support = null!;

    /// <summary>How far it is above the floor.</summary>
    internal float drop;
    Vector3 home;
    Tween? fall;

    protected override void OnCreated()
    {
        home = Obj.LocalPosition;
        support.OnItemDie.Add(OnSupportBroken);
        support.Obj.Get<Perch>()?.gaveWay.Add(Fall);
        GM.Instant.action.OnResetAllItems.Add(GoHome);
    }

    void OnSupportBroken(Item broken) => Fall();

    void Fall()
    {
        var item = Obj.Require<Item>();
        if (fall is not null || item.IsDead)
            return;
        var start = Obj.Position;
        float seconds = (Hop + MathF.Sqrt(Hop * Hop + 2 * Gravity * drop)) / Gravity;
        fall = Tween
            .Value(0, seconds, seconds, t => Obj.Position = start + Vec.Up * (Hop - Gravity * t / 2) * t)
            .WithEase(Ease.Linear)
            .For(this)
            .OnComplete(Land);
        gaveWay.Raise();
    }

    void Land()
    {
        var item = Obj.Require<Item>();
        if (UserData.Ins.level >= item.level)
            item.OnDie(true);
    }

    void GoHome()
    {
        fall?.Kill();
        fall = null;
        Obj.LocalPosition = home;
    }
}
