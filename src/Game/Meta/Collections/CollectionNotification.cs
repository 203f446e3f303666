namespace Knockabout.Game;

/// <summary>The toast of an unlocked achievement. Overlapping ones take turns, and each pays as it ends.</summary>
public sealed class CollectionNotification : UICanvas
{
    const float ShowSeconds = 2.5f;
    const float PopSeconds = 0.25f;
    const int Reward = 20;

    internal UiText nameText = null!;
    internal UiText desText = null!;
    internal UiImage iconImage = null!;

    readonly Queue<(string Name, string Hint, Sprite Icon)> unpaid = [];

    public override void Open()
    {
        // The cat stands still while there is a current popup, and a toast must not stop a chase.
        var popup = UIManager.Instant.currentPopup;
        base.Open();
        UIManager.Instant.currentPopup = popup;
    }

    public void OnInit(string collectionName, string des, Sprite icon)
    {
        unpaid.Enqueue((collectionName, des, icon));
        if (unpaid.Count == 1)
            ShowNext();
    }

    protected override void OnDeactivated()
    {
        CancelScheduled(EndTurn);
        HideIcon();
        while (unpaid.Count > 0 && !App.IsQuitting)
            Pay();
        // Hidden along with all screens, it would come back with nothing to end it, and level-ups wait for that.
        if (Obj.IsSelfActive && !App.IsQuitting)
            CloseDirectly();
    }

    void ShowNext()
    {
        var (name, hint, icon) = unpaid.Peek();
        GameSFXManager.PlaySFXByType(SFXType.SFX_ShowBadges);
        (nameText.Text, desText.Text, iconImage.Sprite) = (Localized.Text(name), Localized.Text(hint), icon);
        HideIcon();
        iconImage.Obj.SetActive(true);
        iconImage.Obj.TweenScale(1, PopSeconds);
        Schedule(EndTurn, ShowSeconds);
    }

    void EndTurn()
    {
        Pay();
        if (unpaid.Count > 0)
            ShowNext();
        else
            CloseDirectly();
    }

    void Pay()
    {
        GameManager.Instant.Collection.SetMissionProgress();
        var hud = UIManager.Instant.GetUI<GamePlayUI>();
        hud.ApplyEffectMoney(Reward);
        hud.ApplyEffectBadges(unpaid.Dequeue().Icon);
    }

    void HideIcon()
    {
        iconImage.Obj.SetActive(false);
        iconImage.Obj.LocalScale = Vector3.Zero;
    }
}
