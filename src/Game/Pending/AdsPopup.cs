/*
 * Holds a popup's ad settings as plain fields; isShowMrec starts true and isShowInterWhenDisable
 * starts false.
 */
namespace Knockabout.Game;

public class AdsPopup : Component
{
    internal bool isShowMrec = true;
    internal string mrecFirebaseKeyOnOff = "";
    internal int mrecId;
    internal SceneObject? nativeAdsTransform;
    internal UiRect? panel;
    internal bool isShowInterWhenDisable;
}
