using System.Diagnostics.CodeAnalysis;

namespace WEXA;

public sealed partial class AdBridge
{
    const int ToastSortOrder = 10000;

    SceneObject? toast;
    SceneObject? topCanvas;

    /// <summary>Puts the no-ad toast on the top canvas, making either if need be. False when there is no toast to make.</summary>
    [MemberNotNullWhen(true, nameof(toast))]
    bool FindCanvas()
    {
        if (!toast.IsAlive())
        {
            toast = Resources.Load<Template>("AD/NoAd")?.Instantiate(Obj);
            if (toast is null)
                return false;
            toast.SetActive(false);
        }
        if (!topCanvas.IsAlive())
            topCanvas = Obj.Child("Top canvas").Add(new Canvas { SortOrder = ToastSortOrder }).Obj;
        toast.SetParent(topCanvas, keepWorld: false);
        return true;
    }
}
