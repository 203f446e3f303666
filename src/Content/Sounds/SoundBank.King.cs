/*
 * Builds the king's clips around Track.Voice; having no SFXType, each must be listed by name in
 * All to be synthesised ahead of play.
 */
namespace Knockabout.Content;

public static partial class SoundBank
{
    public static readonly AudioClip KingHoot = Clip(
        .75f,
        t => t.Repeat(3, .66f, (at, i) => t.Voice(at, .2f, [150 + 35 * i, 215 + 45 * i], i < 2 ? "uu" : "ua", 1, .3f))
    );
    public static readonly AudioClip KingBellow = Clip(1.2f, t => t.Voice(0, 1.05f, [85, 110, 150, 195], "uoaa", 1, .8f).Room(.25f));
    /// <summary>
    /// Seven beats fall .125 seconds apart and end by .88, just before the voice enters at .95.
    /// </summary>
    public static readonly AudioClip KingChestBeat = Clip(
        2.2f,
        t => t.Repeat(7, .875f, (at, i) => t.Thump(at + .01f, 105 + i % 2 * 25, .12f)).Voice(.95f, 1.1f, [130, 185, 170, 110], "oaao", 1, .7f).Room(.25f)
    );
    public static readonly AudioClip KingGroan = Clip(1.8f, t => t.Voice(0, 1.3f, [210, 180, 120, 70], "aaou", 1, .5f).Thump(1, 60, .5f).Room(.3f));
}
