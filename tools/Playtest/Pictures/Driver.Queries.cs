/*
 * Looks things up in the running scenes for the script's steps and prints what is there. TryFind
 * is the base: Find turns its null into an error, and WaitFor asks it again and again while the
 * game plays on. Buttons and TextOf serve both the clicks by name and the printed list, so a
 * printed name or text can be used in a click.
 */
namespace Knockabout.Playtest;

internal sealed partial class Driver
{
    /// <summary>An object by its name, or by the type of one of its components; active ones first.</summary>
    static SceneObject? TryFind(string name)
    {
        // The type of a component goes before the name of an object; the search by name runs only
        // when no such component lives in the scenes.
        if (Members.FindType(name) is { } type && Members.FindComponent(type) is { } component)
            return component.Obj;
        // False sorts before true, so active objects come first, and the stable sort keeps the
        // order of the scenes among equals.
        return SceneLoader
            .Roots(includeInactive: true)
            .SelectMany(Family)
            .Where(obj => obj.Name == name || obj.Name == $"{name}(Clone)")
            .OrderBy(obj => !obj.IsActive)
            .FirstOrDefault();
    }

    static SceneObject Find(string name) =>
        TryFind(name) ?? throw new ArgumentException($"There is no object \"{name}\".");

    /// <summary>
    /// Gives the object before its descendants, each branch in full before the next.
    /// </summary>
    static IEnumerable<SceneObject> Family(SceneObject obj) => obj.Children.SelectMany(Family).Prepend(obj);

    void WaitFor(string name)
    {
        const float Glance = .25f;
        // A missing object gives null and a hidden one false, and both keep the wait going. An
        // object that already shows costs no frame.
        for (float waited = 0; TryFind(name)?.IsActive != true; waited += Glance)
        {
            if (waited > Patience)
                throw new TimeoutException($"\"{name}\" did not show within {Patience} s.");
            launch.Seconds(Glance);
        }
    }

    static List<ReachableButton> Buttons()
    {
        List<ReachableButton> buttons = [];
        Pointers.ListButtons(buttons);
        return buttons;
    }

    static string TextOf(SceneObject obj) =>
        string.Join(" | ", obj.GetAllInChildren<UiText>().Select(text => text.Text).Where(text => text != ""));

    static void PrintUi()
    {
        // Y is flipped back here, so that the printed numbers can be given to a click step as they
        // are.
        foreach (var button in Buttons())
            Console.WriteLine(
                $"button {button.Obj.Path} \"{TextOf(button.Obj)}\" at {button.Point.X:0} {App.ScreenSize.Y - button.Point.Y:0}"
            );
        foreach (var root in SceneLoader.Roots())
            if (TextOf(root) is not "" and var texts)
                Console.WriteLine($"texts of {root.Name}: {texts}");
    }

    static void PrintTree(string name, int depth)
    {
        // An empty name prints all roots, hidden ones included.
        foreach (var obj in name == "" ? SceneLoader.Roots(includeInactive: true) : [Find(name)])
            Print(obj, 0);

        void Print(SceneObject obj, int level)
        {
            string components = string.Join(' ', obj.Components.Select(component => component.GetType().Name));
            Console.WriteLine(
                $"{new string(' ', level * 2)}{obj.Name}{(obj.IsSelfActive ? "" : " (hidden)")} {obj.Position:0.##} {components}"
            );
            // Depth 0 prints the object alone, 1 adds its children, 2 their children.
            foreach (var child in level < depth ? obj.Children : [])
                Print(child, level + 1);
        }
    }
}
