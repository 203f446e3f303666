namespace WEXA;

/// <summary>Lays out one native ad. Each setter returns the element to register for clicks, if there is one.</summary>
public abstract class AdNativeObject : Component
{
    /// <summary>The first background image; its first child is its click area.</summary>
    internal SceneObject adBGFitter = null!;

    /// <summary>Makes each further background image, beside the first.</summary>
    internal Template adBGTemplate = null!;

    /// <summary>The unit last shown in this view.</summary>
    public int AdID { get; private set; }

    protected SceneObject BackgroundHolder => adBGFitter.Parent!;

    public virtual List<SceneObject> setAdBG(IReadOnlyList<Sprite> texs)
    {
        List<SceneObject> clickAreas = [];
        for (int i = 0; i < texs.Count; i++)
        {
            var image =
                i < BackgroundHolder.Children.Count
                    ? BackgroundHolder.Children[i]
                    : adBGTemplate.Instantiate(BackgroundHolder);
            SetPicture(image, texs[i]);
            image.SetActive(true);
            clickAreas.Add(image.Children[0]);
        }
        return clickAreas;
    }

    public abstract SceneObject? SetIconTexture(Sprite? tex = null);

    public abstract SceneObject? SetHeadlineText(string? headline = null);

    public abstract SceneObject? SetAdChoicesLogoTexture(Sprite? tex = null);

    public abstract SceneObject? SetCallToActionText(string? ctaText = null);

    public abstract SceneObject? SetAdvertiserText(string? advertText = null);

    public abstract SceneObject? SetBodyText(string? bodyText = null);

    public abstract SceneObject? SetPrice(string? price = null);

    public abstract SceneObject? SetStore(string? store = null);

    /// <summary>Takes its place in the parent that the facade has put it under.</summary>
    public virtual void Show(int ID = -1, float MinX = 0, float MinY = 0, float MaxX = 1, float MaxY = 1)
    {
        AdID = ID;
        var parent = Obj.Parent!;
        LibLog.Info($"==> Set parent native {parent.Name}");
        if (!parent.Components.Any(component => component is DestroyListener listener && listener.ID == ID))
            parent.Add<DestroyListener>().Init(ID);
        (Obj.LocalScale, Obj.LocalPosition, Obj.LocalRotation) = (Vector3.One, default, Quaternion.Identity);
        if (!Obj.IsActive)
            Log.Error("You must active parent BEFORE call show ad native!");
    }

    protected abstract void SetPicture(SceneObject image, Sprite picture);

    /// <summary>Shows an element only while the ad has something for it.</summary>
    protected static SceneObject? ShowIfPresent(Component element, object? asset)
    {
        element.Obj.SetActive(asset is not null);
        return asset is null ? null : element.Obj;
    }
}

/// <summary>Hides a native unit, and so saves its view, when the object that shows it is destroyed.</summary>
public sealed class DestroyListener : Component
{
    int _ID = -1;

    public int ID => _ID;

    public void Init(int ID) => _ID = ID;

    protected override void OnDestroyed()
    {
        if (_ID != -1 && !App.IsQuitting)
            AdBridge.Instant.HideAd(AD_TYPE.Native, _ID);
    }
}
