/*
 * Holds the code examples of the architecture page and proves that they match the page and work.
 * One test reads the page and this source file and looks for each block of the one in the other;
 * the others put the prop into a site and open the screen in a running game. An example changed
 * here must therefore be changed on the page too.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using static Knockabout.Content.Palette;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Game.Tests;

/// <summary>The examples of the architecture page, as the page gives them: every block of code there is in this file, and works.</summary>
public sealed partial class ArchitecturePageTests
{
    // Add a prop.
    public static readonly Prop Jar = Prop.Small(
        "Jar",
        Stuff.Glass,
        m =>
        {
            m.Cylinder(default, .08f, .2f, Teal).Gloss();
            m.Cylinder(V(0, .2, 0), .09f, .04f, Gold);
        }
    );

    // Add a screen: its rules, in Game.
    public sealed class HelloPopup : UICanvas
    {
        internal ButtonBase ok = null!;

        protected override void OnCreated() => ok.AddListener(() => Close(CloseDelay));
    }

    // Add a screen: its dress, in Content.
    public static readonly Template<HelloPopup> Hello = new(
        nameof(HelloPopup),
        root =>
        {
            var popup = root.Popup("Hello!", 900, 500);
            popup.Body.Note("Mind the vases.", 42, 780);
            var ok = popup.Footer().Button("OK", Kit.Go).WithKey(Key.Enter);
            return root.Add(new HelloPopup { transitionBase = popup.Transition, ok = ok }).Hidden();
        }
    );

    /// <summary>
    /// Comments count as text in this comparison: one added inside an example above, but not on the
    /// page, breaks the match.
    /// </summary>
    [Fact]
    public void Every_block_of_code_on_the_page_is_here()
    {
        string page = File.ReadAllText(Path.Combine(Folder(), "../../../docs/architecture.md"));
        string here = Flat(File.ReadAllText(Path.Combine(Folder(), $"{nameof(ArchitecturePageTests)}.cs")));
        var blocks = CodeBlock().Matches(page).Select(block => block.Groups[1].Value).ToList();
        // Without this, a page in which no block is recognised would pass, as the loop would have
        // nothing to check.
        Assert.NotEmpty(blocks);
        foreach (string block in blocks)
            Assert.True(
                here.Contains(Flat(block), StringComparison.Ordinal),
                $"This file lacks the page's example:\n{block}"
            );
    }

    [Fact]
    public void The_prop_stands_in_a_zone_as_a_breakable_item_of_its_level()
    {
        using var game = new GameRun();
        // Comes before the jar is put down, so that its placement is noted for the check of
        // misplaced props at the end.
        Site.NotePlacements();
        BareHub.Make();
        var site = new Site(SceneObject.Create("Yard"));
        // The jar needs ground: this block lies under its place at -36, -35, with its top at
        // height 0.
        site.Block(new(-36, -.5f, -35), new(4, 1, 4));
        site.Put(Jar, -36, -35, level: 2);
        game.Frames(2);

        var jar = SceneLoader.FindObject("Jar")!;
        Assert.Equal((2, false), (jar.Require<Item>().level, jar.Find("Body")!.Require<BoxCollider>().IsTrigger));
        Assert.NotNull(jar.Get<Breakable>());
        Assert.Empty(new MisplacedProps().Faults(MisplacedProps.Shown()));
    }

    [Fact]
    public void The_screen_opens_and_its_button_answers_the_key_on_its_cap()
    {
        // The screen is added to the catalog as the game is made, since OpenUI below asks for it
        // by type alone.
        using var game = new GameRun(catalog => catalog.Screen(Hello));
        BareHub.Make();
        ServiceInstaller.Install(SceneObject.Create("Services"));
        var inspector = new ContentInspector();
        inspector.Inspect(Hello, nameof(Hello));
        inspector.AssertSound();

        UIManager.Instant.OpenUI<HelloPopup>();
        // Half a second lets the popup finish opening; the same wait after the key covers its
        // closing.
        game.Seconds(.5f);
        var popup = UIManager.Instant.GetUI<HelloPopup>();
        Assert.True(popup.IsActive);
        Assert.Equal("Enter", popup.ok.Obj.FindDeep("KeyCap")!.GetInChildren<UiText>()!.Text);
        game.Press(Key.Enter);
        game.Seconds(.5f);
        Assert.False(popup.IsActive);
    }

    /// <summary>
    /// The compiler fills in the path of the calling source file, so callers must pass nothing, and
    /// the sources must still lie there when the test runs.
    /// </summary>
    static string Folder([CallerFilePath] string here = "") => Path.GetDirectoryName(here)!;

    /// <summary>
    /// Removes all white space, so indentation and line breaks may differ between page and file.
    /// </summary>
    static string Flat(string code) => Whitespace().Replace(code, "");

    /// <summary>
    /// The lazy group ends at the first closing fence, so neighbouring blocks stay apart, and
    /// Singleline lets the dot cross line ends. The bare \n means that a page saved with \r\n
    /// yields no blocks.
    /// </summary>
    [GeneratedRegex(@"```csharp\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex CodeBlock();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
