/*
 * Opens, closes and awaits screens by their type, on top of GetUI and the screens' own Setup, Open
 * and CloseDirectly. OpenUI and CloseUI act at once and give the screen a frame before their task
 * ends, the Delay forms wait first, and the WaitFor forms only watch.
 */
namespace Knockabout.Game;

// Every close here hides at once; the animated close is the screen's own.
public sealed partial class UIManager
{
    public T OpenUI_Immediately<T>()
        where T : UICanvas
    {
        var screen = GetUI<T>();
        // The HUD goes to the bottom, so that opening it again covers no popup.
        if (screen.Obj.Get<GamePlayUI>() is not null)
            screen.Obj.SiblingIndex = 0;
        else
            // Screens are made in no useful order: the one opened last must cover the others.
            screen.Obj.SiblingIndex = CanvasParentTF.Children.Count - 1;
        screen.Setup();
        screen.Open();
        return screen;
    }

    public async Task<T> OpenUI<T>()
        where T : UICanvas
    {
        var screen = OpenUI_Immediately<T>();
        await NextFrame();
        return screen;
    }

    public async Task<T> OpenUI_Delay<T>(float delayTime)
        where T : UICanvas
    {
        await DelaySeconds(delayTime);
        return await OpenUI<T>();
    }

    public void CloseUI_Directly<T>()
        where T : UICanvas
    {
        // Checked first, because GetUI would make a screen that was never loaded just to close it.
        if (IsOpened<T>())
            GetUI<T>().CloseDirectly();
    }

    public async Task CloseUI<T>()
        where T : UICanvas
    {
        if (!IsOpened<T>())
            return;
        CloseUI_Directly<T>();
        await NextFrame();
    }

    public async Task CloseUI_Delay<T>(float delayTime)
        where T : UICanvas
    {
        await DelaySeconds(delayTime);
        await CloseUI<T>();
    }

    public Task WaitForScreenToOpen<T>()
        where T : UICanvas => Until(IsOpened<T>);

    public Task WaitForScreenToClose<T>()
        where T : UICanvas => Until(() => !IsOpened<T>());

    public void CloseAll() => CloseAllExcept();

    public void CloseAllExcept(params Type[] types)
    {
        // Walks a copy: closing raises OnCloseDirectly, and a listener that opens a new screen
        // would change the dictionary during the loop.
        foreach (var (type, screen) in uiCanvas.ToList())
            if (screen.IsAlive() && screen.Obj.IsActive && !types.Contains(type))
                screen.CloseDirectly();
    }

    Task DelaySeconds(float seconds) => Delay((int)(seconds * 1000));
}
