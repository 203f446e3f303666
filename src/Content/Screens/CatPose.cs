using System.Collections.Concurrent;

namespace Knockabout.Content;

/// <summary>Pictures of the cat in one pose, one for each skin and hat, each made when first asked for.</summary>
public sealed class CatPose(Func<CatSkinType, HatType, Sprite> draw)
{
    readonly ConcurrentDictionary<(CatSkinType, HatType), Sprite> made = new();

    /// <summary>In the ginger coat and bare-headed, as the cat starts out.</summary>
    public Sprite Plain => Of(CatSkinType.Skin_Default, HatType.HAT_None);

    public Sprite Of(CatSkinType skin, HatType hat) => made.GetOrAdd((skin, hat), dress => draw(dress.Item1, dress.Item2));
}

/// <summary>Keeps a picture of the cat in the skin and the hat that the player has on it now.</summary>
sealed class WornCat(UiImage image, CatPose pose) : Component
{
    protected override void OnActivated() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var user = UserData.Ins;
        var worn = pose.Of(user.playerSkin, user.playerHat);
        if (image.Sprite != worn)
            image.Sprite = worn;
    }
}

public static partial class Kit
{
    /// <summary>A picture of the cat as the player has dressed it.</summary>
    public static UiImage Cat(this SceneObject parent, CatPose pose, float size)
    {
        var icon = parent.Icon(pose.Plain, size);
        icon.Obj.Add(new WornCat(icon, pose));
        return icon;
    }
}
