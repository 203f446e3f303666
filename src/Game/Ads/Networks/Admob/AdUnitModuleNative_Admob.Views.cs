/*
 * Builds the view objects of native units and copies loaded ads into them. A view is made by
 * MakeView, parked far away, and filled by CreateNativeAd either at once or when an ad arrives
 * later. NativeObjects holds the current view of each unit.
 */
namespace WEXA;

public sealed partial class AdUnitModuleNative_Admob
{
    /// <summary>Gives a unit a new view, and fills it if the unit is loaded.</summary>
    public DictNativeObject CreateNativeAd(int ID, Template<AdNativeObject_UI> template)
    {
        ViewOf(ID)?.Obj.Destroy();
        MakeView(ID, template);
        if (IsLoaded(ID))
            CreateNativeAd(ID);
        return NativeObjects;
    }

    /// <summary>Fills the unit's view from its ad. False when the network refuses one of the view's elements.</summary>
    public bool CreateNativeAd(int ID)
    {
        LibLog.Info($"===>set object native {ID} <===");
        if (ViewOf(ID) is not { } view)
            return false;
        // The unit must have an ad here, or the indexer throws; both callers see to that.
        var ad = _nativeAds[ID];
        if (ad.ImageTextures.Count > 0)
            view.setAdBG(ad.ImageTextures).ForEach(image => ad.Register(image));
        // The chain stops at the first element that the ad refuses, so the elements after it are
        // not set. An empty call to action is skipped altogether, which leaves the view's own text
        // in place.
        return Register(view.SetIconTexture(ad.IconTexture), "adIcon error ")
            && Register(view.SetHeadlineText(ad.HeadlineText), "adHeadline error ")
            && Register(view.SetAdChoicesLogoTexture(ad.AdChoicesLogoTexture), "adChoiceIcon error ")
            && (
                string.IsNullOrEmpty(ad.CallToActionText)
                || Register(view.SetCallToActionText(ad.CallToActionText), "CTA error ")
            )
            && Register(view.SetAdvertiserText(ad.AdvertiserText), "advertise text error!")
            && Register(view.SetBodyText(ad.BodyText), "body text error!")
            && Register(view.SetPrice(ad.Price), "price text error!")
            && Register(view.SetStore(ad.Store), "store text error!");

        bool Register(SceneObject? element, string failure)
        {
            // A setter that returns null has no element to register, and that counts as success.
            if (element is null || ad.Register(element))
                return true;
            LibLog.Error($"===> Native Ad register {failure}<====");
            return false;
        }
    }

    AdNativeObject? ViewOf(int ID) => NativeObjects.GetValueOrDefault(ID).OrNull();

    void MakeView(int ID, Template template)
    {
        // The entry in NativeObjects is overwritten, so a caller that replaces a view must destroy
        // the old one first.
        var view = NativeObjects[ID] = template.Instantiate(Obj).Require<AdNativeObject>();
        Park(view);
        view.Obj.SetActive(true);
    }

    void Park(AdNativeObject view)
    {
        view.Obj.SetParent(Obj, keepWorld: false);
        view.Obj.Position = Parking;
    }
}
