/*
 * Photographs content by name and puts the pictures on one sheet. Execute expands the names, works
 * out the grid and calls Photograph for each pair of name and trigger, with a fresh run after each
 * pair. Photograph builds the model on a stand, adds floor, light and camera to fit its size, and
 * yields one picture for each time and yaw. Sheet then draws these into cells and frees them. The
 * exit code is 1 if the launch counted a fault.
 */
using System.CommandLine;
using Knockabout.Content;
using Knockabout.Desktop;
using Raylib_cs;
using Material = Knockabout.Engine.Graphics.Material;
using Mesh = Knockabout.Engine.Graphics.Mesh;

namespace Knockabout.Playtest;

/// <summary>Photographs models, figures and effects of the content side by side.</summary>
internal static class LookVerb
{
    const float FieldOfView = 28;
    /// <summary>
    /// The width that the sheet aims for when no size is given, in pixels.
    /// </summary>
    const int SheetWidth = 1920;

    static readonly Argument<string[]> Names = new("names")
    {
        Description = "Type.Member, Type.*, Type.Method(argument) or Type.Method(*).",
        Arity = ArgumentArity.OneOrMore,
    };
    static readonly Option<string> Output = new("--out", "-o")
    {
        Description = "The picture to write.",
        DefaultValueFactory = _ => "look.png",
    };
    static readonly Option<string> Yaws = new("--yaw")
    {
        Description = "Angles to look from, with commas; 0 is the front.",
        DefaultValueFactory = _ => "30",
    };
    static readonly Option<float> Pitch = new("--pitch")
    {
        Description = "Degrees from above.",
        DefaultValueFactory = _ => 15,
    };
    static readonly Option<string> Triggers = new("--trigger")
    {
        Description = "Animation states to play, with commas.",
        DefaultValueFactory = _ => "",
    };
    static readonly Option<string> Times = new("--time")
    {
        Description = "Seconds after which to look, rising, with commas.",
        DefaultValueFactory = _ => "0",
    };
    static readonly Option<int?> Size = new("--size") { Description = "The side of each picture, in pixels." };
    static readonly Option<int?> Columns = new("--columns") { Description = "Pictures in a row." };
    static readonly Option<float?> Span = new("--span")
    {
        Description = "Metres to take in; the model's own size when not given.",
    };
    static readonly Option<bool> Inked = new("--ink") { Description = "Draw bare meshes as characters." };
    static readonly Option<string> Light = new("--light")
    {
        Description = "A lighting preset.",
        DefaultValueFactory = _ => nameof(Lighting.Day),
    };

    static readonly Mesh Lawn = new(m =>
        m.Sheet(default, new(400), 1, 1, _ => Palette.Mix(Palette.Grass, Palette.Haze, .2f))
    );

    public static Command Create()
    {
        Command command = new("look", "Draws models and effects on one sheet.")
        {
            Names,
            Output,
            Yaws,
            Pitch,
            Triggers,
            Times,
            Size,
            Columns,
            Span,
            Inked,
            Light,
        };
        command.SetAction(Execute);
        return command;
    }

    static int Execute(ParseResult given)
    {
        string[] names = [.. given.GetRequiredValue(Names).SelectMany(Members.Expand)];
        string[] triggers = given.GetRequiredValue(Triggers).Split(',');
        // Each name and trigger gives one picture for each pair of yaw and time.
        int views = Numbers(given, Yaws).Length * Numbers(given, Times).Length;
        int count = names.Length * triggers.Length * views;
        // Aims at a sheet wider than high and rounds up to whole groups of views, so that the
        // views of one model stay in one row. 12 names with one view give 5 columns; 3 names with
        // 4 views give 8.
        int columns =
            given.GetValue(Columns) ?? Math.Min(count, (int)MathF.Ceiling(MathF.Sqrt(count * 1.5f) / views) * views);
        // 5 columns give cells of 384 pixels; a single column is held to 720, and 20 columns are
        // raised from 96 to 160.
        int size = given.GetValue(Size) ?? Math.Clamp(SheetWidth / Math.Max(columns, 1), 160, 720);

        using var window = new GameWindow(size, size, isForPictures: true);
        using var launch = new Launch();
        List<Image> pictures = [];
        foreach (string name in names)
        foreach (string trigger in triggers)
        {
            // Photograph is lazy, and AddRange runs it to its end here, before the relaunch below
            // disposes of the run that it uses.
            Guard.Invoke(() => pictures.AddRange(Photograph(given, launch, window, name, trigger)));
            // A new run clears away the stand, floor and camera, which would otherwise show up in
            // the next model's pictures.
            launch.Relaunch();
        }
        GameWindow.Save(Sheet(pictures, columns, size), given.GetRequiredValue(Output));
        Console.WriteLine($"{given.GetValue(Output)}: {pictures.Count} pictures, {launch.Faults} faults");
        return launch.Faults == 0 ? 0 : 1;
    }

    static IEnumerable<Image> Photograph(
        ParseResult given,
        Launch launch,
        GameWindow window,
        string name,
        string trigger
    )
    {
        App.ScreenSize = GameWindow.Size;
        var stand = new Template(
            "Stand",
            obj => Exhibit.Build(name, obj, given.GetValue(Inked) ? Material.Character : Material.Scenery)
        ).Instantiate();
        // Nothing to draw means no pictures, so the sheet can hold fewer than were counted for the
        // grid.
        if (stand.GetInChildren<Renderer>(includeInactive: true) is null)
            yield break;
        launch.Frames(1);
        var bounds = Exhibit.Measure(stand);
        // The box is empty when no enabled mesh is drawn, as for a sprite. Then 2 metres are taken
        // in, with the focus .4 m above the ground; a radius of 1 gives 1.9 metres.
        float span = given.GetValue(Span) ?? (bounds.IsEmpty ? 2 : bounds.Radius * 1.9f);
        var focus = bounds.IsEmpty ? Vector3.UnitY * span * .2f : bounds.Centre;
        var floor = SceneObject.Create("Floor").Draw(Lawn, Material.Backdrop);
        // The floor lies at height 0, or lower if the model reaches below that. The extra 2 mm
        // keep it from sharing a plane with the model's underside, where the two would flicker.
        floor.Position = Vector3.UnitY * (MathF.Min(0, bounds.IsEmpty ? -.15f * span : bounds.Min.Y) - .002f);
        floor.Add(
            new LightingZone(
                (Lighting)Members.Evaluate("Lighting." + given.GetValue(Light))! with
                {
                    // The camera backs off in step with the span, so the fog has to move back too:
                    // a span of 2 puts it at 195.
                    FogDistance = 75 + span * 60,
                    SunDirection = Shapes.Unit(new(.55f, .75f, .55f)),
                }
            )
        );
        var camera = SceneObject
            .Create("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = FieldOfView,
                    Depth = float.MaxValue,
                    FarClip = 1000,
                    NearClip = span / 10,
                }
            );
        // Without a static target this goes to the first Animator in the scenes, with active ones
        // first.
        if (trigger != "")
            Members.Evaluate($"Animator.Play({trigger})");

        // Times count from the start, so only the difference is played: 0, .5, 2 play 0, .5 and
        // 1.5 s. A time lower than the one before plays nothing, which is why they must rise.
        float played = 0;
        foreach (float time in Numbers(given, Times))
        {
            launch.Seconds(time - played);
            played = time;
            foreach (float yaw in Numbers(given, Yaws))
            {
                // The half turn makes the camera face the front of the model at yaw 0.
                camera.Obj.Rotation = Rot.Euler(given.GetValue(Pitch), 180 + yaw, 0);
                // Backs off from the focus until the span just fills the picture: half the span
                // over the tangent of half the field of view, about 4 metres for a span of 2.
                camera.Obj.Position =
                    focus - camera.Obj.Forward * span / 2 / MathF.Tan(FieldOfView * Shapes.Degree / 2);
                var picture = window.Capture();
                // The label drops the type, so "Props.Barrel" reads "Barrel"; a name without a dot
                // stays whole, as IndexOf then gives -1.
                Raylib.ImageDrawText(
                    ref picture,
                    $"{name[(name.IndexOf('.') + 1)..]} {trigger} {(time > 0 ? time : "")}",
                    6,
                    4,
                    picture.Width < 280 ? 10 : 20,
                    Color.Black
                );
                yield return picture;
            }
        }
    }

    /// <summary>
    /// Frees each picture once it is drawn, so afterwards the list is good only for its count. The
    /// rows are rounded up: 7 pictures in 3 columns take 3 rows. Without pictures the sheet still
    /// has a side of at least one pixel.
    /// </summary>
    static Image Sheet(List<Image> pictures, int columns, int size)
    {
        var sheet = Raylib.GenImageColor(
            Math.Max(1, columns * size),
            Math.Max(1, (pictures.Count + columns - 1) / Math.Max(1, columns) * size),
            Color.White
        );
        for (int i = 0; i < pictures.Count; i++)
        {
            // Scales each picture to its cell, filling row by row: in 3 columns, picture 4 goes to
            // the second column of the second row.
            Raylib.ImageDraw(
                ref sheet,
                pictures[i],
                new(0, 0, pictures[i].Width, pictures[i].Height),
                new(i % columns * size, i / columns * size, size, size),
                Color.White
            );
            Raylib.UnloadImage(pictures[i]);
        }
        return sheet;
    }

    /// <summary>
    /// Each part between commas must be a number, so "30," throws.
    /// </summary>
    static float[] Numbers(ParseResult given, Option<string> option) =>
        Array.ConvertAll(given.GetRequiredValue(option).Split(','), float.Parse);
}
