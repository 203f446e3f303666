namespace Knockabout.Content;

/// <summary>Shows going bare-headed as the cat in the coat that it wears now, wherever the shop puts that choice's picture.</summary>
sealed class BareHeadPicture(UiImage image) : Component
{
    /// <summary>What the catalogue gives for going bare-headed, until this replaces it.</summary>
    public static readonly Sprite Placeholder = Icons.Cat;

    Sprite? put;

    protected override void OnLateFrame()
    {
        if (image.Sprite != Placeholder && (put is null || image.Sprite != put))
            return;
        var worn = ShopCatalogue.PictureOf(UserData.Ins.playerSkin);
        if (image.Sprite != worn)
            image.Sprite = put = worn;
    }
}
