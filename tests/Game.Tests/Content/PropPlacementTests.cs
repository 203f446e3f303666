/*
 * Builds a small yard with at most one misplaced prop and checks the fault that MisplacedProps
 * words for it. Placements must be noted before the site is laid, and the line that Lay returns
 * must equal the one recorded for the prop, since the expected text contains both.
 */
using System.Runtime.CompilerServices;

namespace Knockabout.Game.Tests;

/// <summary>The check of misplaced props, on small yards. The shipped town is checked with its standing points.</summary>
public sealed class PropPlacementTests
{
    [Theory]
    [InlineData("well placed", null, null)]
    [InlineData("buried", "Cooker", "buried in Fridge of")]
    [InlineData("in a wall", "Jar", "inside Yard/Shed/Wall")]
    [InlineData("floating", "Jar", "stands 1 m above Yard/Ground")]
    [InlineData("out of reach", "Jar", "is more than 2.5 m from where the cat can walk or climb")]
    public void A_misplaced_prop_is_named_with_its_zone_line_and_prop(string fixture, string? prop, string? fault)
    {
        using var game = new GameRun();
        Site.NotePlacements();
        BareHub.Make();
        var site = new Site(SceneObject.Create("Yard")) { Zone = "Yard" };
        // The block is 1 high and centred at -0.5, so its top lies at height 0, from which the
        // fixtures measure.
        site.Block(new(0, -.5f, 0), new(30, 1, 30)).Obj.Name = "Ground";
        int line = Lay(site, fixture);
        game.Frames(2);

        var faults = new MisplacedProps().Faults(MisplacedProps.Shown()).ToList();
        if (prop is null)
            Assert.Empty(faults);
        else
            Assert.Matches(
                $@"^Yard, {nameof(PropPlacementTests)}\.cs:{line}, {prop}: .*{fault}",
                Assert.Single(faults)
            );
    }

    /// <summary>Lays the fixture out, and returns the line that put the misplaced prop.</summary>
    static int Lay(Site site, string fixture)
    {
        // Single allows one fault only, so in the buried case the Fridge must not be reported as
        // well: at most half of it may lie inside the Cooker.
        switch (fixture)
        {
            case "well placed":
                site.Put(KitchenProps.Fridge, 0, 0);
                site.Put(KitchenProps.Cooker, 1.2, 0).With(Crockery.Jar);
                return 0;
            case "buried":
                site.Put(KitchenProps.Fridge, 0, 0);
                return Here(site.Put(KitchenProps.Cooker, 0, 0));
            // The shed's edge runs along x = -2, which puts the jar in the wall itself.
            case "in a wall":
                new Building("Shed", new(-2, -2, 2, 2)).Build(site);
                return Here(site.Put(Crockery.Jar, -2, 0));
            case "floating":
                return Here(site.Put(Crockery.Jar, 3, 3, y: 1));
            default:
                // The pillar reaches from 0 to 6, so the jar is supported on top, yet far more
                // than 2.5 m above the ground.
                site.Block(new(5, 3, 5), new(1, 6, 1));
                return Here(site.Put(Crockery.Jar, 5, 5, y: 6));
        }
    }

    /// <summary>
    /// The compiler fills in the line of the call to Here, so Put has to stay on that same line.
    /// </summary>
    static int Here(Placed placed, [CallerLineNumber] int line = 0) => placed.Obj is null ? 0 : line;
}
