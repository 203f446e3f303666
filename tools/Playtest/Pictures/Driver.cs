/*
 * Runs a playtest script one step at a time against a Launch. Perform splits a step into its verb,
 * a name and its trailing numbers, and passes them to a method that gives input, searches the
 * scenes, poses objects or takes pictures. Most of these methods play a few frames at the end, so
 * that the next step meets a game that has taken the change in. The window is made on first need
 * and lives until Dispose, also across a relaunch. LoadScene is separate from the constructor and
 * should come before the first step that needs the scene.
 */
using System.Diagnostics;
using Knockabout.Desktop;

namespace Knockabout.Playtest;

/// <summary>Performs the steps of a script. Pixels count from the top left, as in the pictures.</summary>
internal sealed partial class Driver(Launch launch, string scene) : IDisposable
{
    public const string Help =
        "wait S; until NAME; press KEY; hold KEY+KEY S; down KEY; up KEY; click X Y; click NAME; drag X Y X Y; type TEXT; move NAME X Y Z [YAW]; "
        + "show NAME; hide NAME; camera X Y Z X Y Z [FOV]; camera off; spawn MEMBER X Y Z [YAW]; open SCREEN; call MEMBER; set MEMBER VALUE; "
        + "ui; tree [NAME] [DEPTH]; log [TEXT]; size W H; shot FILE; time FRAMES; relaunch";

    /// <summary>
    /// The longest wait of an "until" step, in seconds.
    /// </summary>
    const float Patience = 60;

    /// <summary>
    /// Null until a step draws, so a script without pictures or timings opens no window.
    /// </summary>
    GameWindow? window;
    Camera? camera;

    /// <summary>
    /// Asked for at each use, since a relaunch replaces the run.
    /// </summary>
    static InputFeed Input => Run.Get<InputFeed>();

    GameWindow Window => window ??= new((int)App.ScreenSize.X, (int)App.ScreenSize.Y, isForPictures: true);

    public void LoadScene()
    {
        // With "none" no scene is loaded, but the three frames are still played.
        if (scene != "none")
            SceneLoader.Load(scene);
        launch.Frames(3);
    }

    public void Perform(string step)
    {
        // The step must begin with its verb, without a space before it: the rest is cut off by the
        // verb's length.
        string[] words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string rest = step[words[0].Length..].Trim();
        // Takes numbers from the end up to the first word that is none. "move Big Cat 1 0 2 90"
        // gives the name "Big Cat" and the numbers 1, 0, 2, 90.
        float[] numbers =
        [
            .. words.Reverse().TakeWhile(word => float.TryParse(word, out _)).Reverse().Select(float.Parse),
        ];
        string name = string.Join(' ', words[1..^numbers.Length]);
        switch (words[0])
        {
            case "wait":
                launch.Seconds(numbers[0]);
                break;
            case "until":
                WaitFor(rest);
                break;
            // .05 s is three frames, on top of the one that SetKeys plays after pressing.
            case "press":
                Hold(rest, .05f);
                break;
            case "hold":
                Hold(name, numbers[0]);
                break;
            case "down" or "up":
                SetKeys(rest, words[0] == "down");
                break;
            // Only two numbers without a name are a position. "click Level 2" has one number and a
            // name, so it goes on to the next case, which searches for the whole "Level 2".
            case "click" when name == "" && numbers.Length == 2:
                Drag(Pixel(numbers), Pixel(numbers), 2);
                break;
            case "click":
                Click(rest);
                break;
            case "drag":
                Drag(Pixel(numbers), Pixel(numbers[2..]), 15);
                break;
            case "type":
                Input.Type(rest);
                break;
            case "move":
                Pose(Find(name), numbers);
                break;
            case "show" or "hide":
                Find(rest).SetActive(words[0] == "show");
                break;
            case "camera":
                PlaceCamera(numbers);
                break;
            case "spawn":
                Spawn(name, numbers);
                break;
            case "open":
                Open(rest);
                break;
            case "call":
                Console.WriteLine($"{rest} = {Members.Evaluate(rest)}");
                break;
            // The words were split at spaces, so neither the path nor the value may hold one:
            // write Method(1,2), not Method(1, 2).
            case "set":
                Members.Evaluate(words[1], assigned: words[2]);
                break;
            case "ui":
                PrintUi();
                break;
            // Without exactly one number the depth is 1, which shows the object and its children.
            case "tree":
                PrintTree(name, numbers is [var depth] ? (int)depth : 1);
                break;
            // Matches upper and lower case exactly; without a text it shows the last 40 entries of
            // all.
            case "log":
                launch
                    .Entries.Where(entry => entry.ToString().Contains(rest))
                    .TakeLast(40)
                    .ToList()
                    .ForEach(entry => Console.WriteLine(entry));
                break;
            case "size":
                Resize((int)numbers[0], (int)numbers[1]);
                break;
            case "shot":
                Window.SavePicture(rest);
                break;
            case "time":
                Time((int)numbers[0]);
                break;
            // The new run starts without a scene, so the script's scene is loaded again.
            case "relaunch":
                launch.Relaunch();
                LoadScene();
                break;
            default:
                throw new ArgumentException($"\"{step}\" is no step. The steps are: {Help}");
        }
    }

    public void Dispose() => window?.Dispose();

    /// <summary>
    /// Takes the position, the point to look at and, as a seventh number, the field of view.
    /// Without numbers, as in "camera off", it only removes the script's camera and leaves the view
    /// to the game.
    /// </summary>
    public void PlaceCamera(float[] numbers)
    {
        camera.OrNull()?.Obj.Destroy();
        if (numbers.Length > 0)
        {
            camera = SceneObject
                .Create("Script camera")
                .Add(
                    new Camera
                    {
                        Depth = float.MaxValue,
                        FieldOfView = numbers is [.., var degrees] && numbers.Length > 6 ? degrees : 55,
                    }
                );
            camera.Obj.Position = new(numbers);
            camera.Obj.LookAt(new(numbers.AsSpan(3)));
            // Reaches past the target however far it is: a target 50 away adds 100 to the far
            // clip.
            camera.FarClip += Vector3.Distance(camera.Obj.Position, new(numbers.AsSpan(3))) * 2;
        }
        launch.Frames(1);
    }

    /// <summary>
    /// With fewer than three numbers the object stands at the origin, and without a fourth its yaw
    /// is 0.
    /// </summary>
    static void Spawn(string path, float[] numbers) =>
        new Template(path, stand => Exhibit.Build(path, stand, Material.Scenery)).Instantiate(
            numbers.Length >= 3 ? new(numbers) : default,
            Rot.Yaw(numbers.ElementAtOrDefault(3))
        );

    /// <summary>
    /// Needs at least three numbers; without a fourth the object keeps its rotation.
    /// </summary>
    static void Pose(SceneObject obj, float[] numbers)
    {
        obj.Position = new(numbers);
        if (numbers.Length > 3)
            obj.Rotation = Rot.Yaw(numbers[3]);
    }

    /// <summary>
    /// The type of the screen is known only by name at run time, so the generic method is closed
    /// over it by reflection. The lookup asks for the overload with one type parameter and no
    /// arguments.
    /// </summary>
    public static void Open(string screen)
    {
        object manager = Members.Evaluate("UIManager.Instant")!;
        manager
            .GetType()
            .GetMethod("OpenUI_Immediately", 1, [])!
            .MakeGenericMethod(Members.FindType(screen) ?? throw new ArgumentException($"There is no screen {screen}."))
            .Invoke(manager, null);
    }

    void Resize(int width, int height)
    {
        App.ScreenSize = new(width, height);
        // A window made later takes its size from App.ScreenSize, so only one that is already open
        // has to follow.
        if (window is not null)
            GameWindow.Resize(width, height);
        launch.Frames(2);
    }

    void Time(int frames)
    {
        // Makes the window and takes one picture first, so that this cost does not fall into the
        // first measured frame. The picture itself is freed at once.
        Raylib_cs.Raylib.UnloadImage(Window.Capture());
        List<double> times = [];
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            launch.Frames(1);
            Window.Draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // The sort lets best, median and worst be read by index; of 60 frames the median is the
        // 31st. At least one frame is needed.
        times.Sort();
        Console.WriteLine(
            $"best {times[0]:0.0} ms, median {times[frames / 2]:0.0} ms, worst {times[^1]:0.0} ms, {Window.Cost}"
        );
    }
}
