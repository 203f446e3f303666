/*
 * Two floating texts that copy the camera's rotation each frame and go blank while the item's own
 * level badge is shown. ItemTutorial sits below its item and goes with it; LevelTextRequired is
 * given text and target through OnInit and moves itself.
 */
namespace Knockabout.Game;

/// <summary>Shows an item's level over it until the player has outgrown or broken it.</summary>
public sealed class ItemTutorial : Component
{
    internal Text3D levelText = null!;
    Item? item;
    Camera? textCamera;

    protected override void OnStarted()
    {
        item = Obj.GetInParent<Item>();
        // The item's own level still counts: at player level 3, an item of level 2 gets no label
        // and one of level 3 does.
        if (item is null || item.level < UserData.Ins.level)
        {
            Obj.SetActive(false);
            return;
        }
        levelText.Text = Localized.Format("Level {0}", item.level);
        item.OnItemDie.Add(Hide);
    }

    protected override void OnFrame()
    {
        textCamera = Camera.Main;
        if (textCamera is not null)
            Obj.Rotation = textCamera.Obj.Rotation;
        levelText.Enabled = item?.IsLevelBadgeShown != true;
    }

    void Hide(Item broken) => Obj.SetActive(false);
}

/// <summary>A pooled line of text that faces the camera and follows a target.</summary>
public sealed class LevelTextRequired : GameUnit
{
    internal Text3D levelText = null!;
    internal SceneObject? target;
    internal Vector3 offset;

    public void OnInit(string text, SceneObject? followed) => (levelText.Text, target) = (text, followed);

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Obj.Rotation = camera.Obj.Rotation;
        // Without a target the text stays where it was and only turns.
        if (target.OrNull() is { } followed)
        {
            Obj.Position = followed.Position + offset;
            levelText.Enabled = followed.Get<Item>()?.IsLevelBadgeShown != true;
        }
    }
}
