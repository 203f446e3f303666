/*
 * Gives both buttons the same quit handler on start; LoadingScene decides whether the popup is
 * visible.
 */
namespace Knockabout.Game;

/// <summary>The low-memory warning; both its buttons quit.</summary>
public sealed class PopupWarning : Component
{
    internal UiButton btnClose = null!;
    internal UiButton btnQuitApp = null!;

    protected override void OnStarted()
    {
        btnClose.Clicked.Add(QuitApp);
        btnQuitApp.Clicked.Add(QuitApp);
    }

    public void QuitApp() => App.Quit();
}
