/*
 * Lists the recipes for things that break, along with the treasure's fall and the cat's digging.
 * SoundBank joins this list to those of the voices, fights and jingles and keys them by SFXType,
 * so a type listed twice throws when the dictionary is built, and a type left out has no clip.
 * Naming a Family also makes Made mark the clip as one that varies.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

public static partial class SoundBank
{
    /// <summary>
    /// Smash spreads its pieces over the clip's seconds less the ring and .1, starting at .04. For
    /// SFX_GlassBreak1 that is .8 - .22 - .1 = .48, so the last piece lands by .52 and has rung out
    /// by .74. A longer ring therefore needs more seconds. Takes share the seconds of their effect,
    /// so the lid's ring of .55 must fit into the same 1 second.
    /// </summary>
    static Effect[] Breakages() =>
        [
            new(SFX_GlassBreak1, .8f, t => t.Smash(Timbres.Glass, 2100, .22f, 4200, 16)) { Family = "Glass" },
            new(SFX_GlassBreak2, .65f, t => t.Smash(Timbres.Glass, 2700, .16f, 5000, 12)) { Family = "Glass" },
            new(SFX_GlassBreak3, 1, t => t.Smash(Timbres.Glass, 1650, .28f, 3500, 22)) { Family = "Glass" },
            new(SFX_WoodBreak1, .55f, t => t.Smash(Timbres.Plank, 260, .09f, 1300, 9).Scatter(0, .07f, 6, 1100, Timbres.Plank, .025f)) { Family = "Wood" },
            new(SFX_WoodBreak2, .7f, t => t.Smash(Timbres.Plank, 190, .12f, 950, 11).Scatter(0, .11f, 9, 850, Timbres.Plank, .025f)) { Family = "Wood" },
            new(SFX_ConcreteBreak1, .75f, t => t.Smash(Timbres.Stone, 330, .08f, 700, 18).Thump(0, 65, .35f)) { Family = "Concrete" },
            new(SFX_ConcreteBreak2, .6f, t => t.Smash(Timbres.Stone, 450, .06f, 950, 14).Thump(0, 80, .3f)) { Family = "Concrete" },
            new(SFX_ConcreteBreak3, .95f, t => t.Smash(Timbres.Stone, 250, .1f, 520, 24).Thump(0, 55, .45f).Thump(.2f, 70, .25f, .5f)) { Family = "Concrete" },
            // The commonest material, so it has three takes: a panel, a pipe and a heavier lid.
            new(SFX_MetalBreak1, 1, t => t.Smash(Timbres.Metal, 390, .45f, 2400, 5))
            {
                Family = "Metal",
                Takes = [t => t.Smash(Timbres.Metal, 560, .34f, 3100, 7), t => t.Smash(Timbres.Metal, 285, .55f, 1900, 4).Thump(0, 90, .2f, .6f)],
            },
            new(SFX_ObjectsBreak1, .55f, t => t.Smash(Timbres.Crockery, 760, .09f, 1900, 9)) { Family = "Crockery" },
            new(SFX_ObjectsBreak2, .5f, t => t.Smash(Timbres.Crockery, 1050, .07f, 2500, 7)) { Family = "Crockery" },
            new(SFX_ObjectsBreak3, .7f, t => t.Smash(Timbres.Crockery, 560, .12f, 1500, 12)) { Family = "Crockery" },
            new(
                SFX_TreasureFall,
                1.3f,
                t =>
                    t.Tone(0, .55f, .35f, Fades.Held, [1500, 600])
                        .Thump(.55f, 75, .3f, 1.4f)
                        .Strike(.55f, .2f, .6f, 210, Timbres.Plank)
                        .Scatter(.58f, .4f, 9, 2600, Timbres.Bell, .2f, .25f)
            ),
            new(SFX_CatDig, .7f, t => t.Repeat(5, .62f, (at, i) => t.Noise(at, .12f, 1, Fades.Struck, [1500 + i % 2 * 500, 700], 1.2f)), Quiet),
        ];
}
