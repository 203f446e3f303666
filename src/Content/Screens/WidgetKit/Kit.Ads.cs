namespace Knockabout.Content;

public static partial class Kit
{
    /// <summary>While the remote switch is on, the popup makes way for an ad rectangle on its left.</summary>
    public static PopupFrame WithAdRectangle(this PopupFrame popup, string remoteSwitch, bool interstitialOnClose = false) =>
        popup.With(
            new AdsPopup
            {
                mrecFirebaseKeyOnOff = remoteSwitch,
                panel = popup.Area.Rect(),
                isShowInterWhenDisable = interstitialOnClose,
            }
        );
}
