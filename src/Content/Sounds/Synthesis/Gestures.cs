namespace Knockabout.Content;

/// <summary>The small sounds that effects are put together from.</summary>
static class Gestures
{
    /// <summary>A short run of notes, such as "C5 E5 G5".</summary>
    public static Track Figure(this Track track, float at, float step, Partial[] timbre, string notes, float ring = .5f, float gain = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
            track.Strike(at + i * step, ring, gain, Timbres.Hertz(note), timbre);
        return track;
    }

    public static Track Thump(this Track track, float at, float hertz, float length = .18f, float gain = 1) =>
        track.Tone(at, length, gain, Fades.Struck, [hertz * 2, hertz, hertz * .7f, hertz * .6f], .25f);

    public static Track Click(this Track track, float at, float hertz, float gain = 1) =>
        track.Strike(at, .05f, gain, hertz, Timbres.Plank).Noise(at, .03f, gain * .4f, Fades.Struck, [hertz * 2]);

    public static Track Swish(this Track track, float at, float length, float hertz, float gain = 1) =>
        track.Noise(at, length, gain, Fades.Swell, [hertz * .5f, hertz * 1.3f, hertz * .6f], 1.6f);

    public static Track Punch(this Track track, float hertz) =>
        track.Thump(0, hertz, .25f, 1.4f).Noise(0, .09f, .9f, Fades.Struck, [hertz * 14, hertz * 5], .8f).Strike(.005f, .12f, .4f, hertz * 3.3f, Timbres.Plank);

    /// <summary>Bits that land one after another, ever fewer and softer.</summary>
    public static Track Scatter(this Track track, float at, float spread, int count, float hertz, Partial[] timbre, float ring, float gain = .5f)
    {
        for (int i = 0; i < count; i++)
        {
            float share = (i + track.Dice.NextSingle()) / count;
            track.Strike(at + spread * share * share, ring, gain * (1 - .8f * share), hertz * track.Dice.Range(.7f, 1.6f), timbre);
        }
        return track;
    }

    /// <summary>A break: a knock, a burst of noise, the thing's own ring and its pieces falling.</summary>
    public static Track Smash(this Track track, Partial[] timbre, float hertz, float ring, float crunchHertz, int pieces) =>
        track
            .Thump(0, 110, .15f, .7f)
            .Noise(0, .28f, .8f, Fades.Struck, [crunchHertz, crunchHertz * .6f], .7f)
            .Strike(0, ring * 1.5f, .6f, hertz, timbre)
            .Scatter(.04f, track.Length - ring - .1f, pieces, hertz * 1.4f, timbre, ring, .4f)
            .Room(.15f);

    public static Track Boom(this Track track, float at, float length, float hertz) =>
        track
            .Thump(at, hertz, length * .7f, 1.5f)
            .Noise(at, length, 1.2f, Fades.Struck, [hertz * 14, hertz * 4, hertz * 2, hertz * 1.5f], .6f)
            .Noise(at, .12f, .6f, Fades.Struck, [2400, 900], .6f);

    /// <summary>The pitch rises to a peak and falls away while the mouth opens and closes.</summary>
    public static Track Meow(this Track track, float peak, string vowels, float growl = 0) =>
        track.Voice(0, track.Length, [peak * .72f, peak, peak * .95f, peak * .66f], vowels, mouthSize: .62f, growl);

    public static Track Bark(this Track track, float at, float hertz, float length = .2f) =>
        track.Voice(at, length, [hertz * .8f, hertz * 1.25f, hertz * .9f, hertz * .6f], "uaou", .95f, .45f, t => Smooth(0, .1f, t) * (1 - t));

    public static Track Moo(this Track track, float hertz, float lift) =>
        track.Voice(0, track.Length, [hertz * .8f, hertz, hertz * lift, hertz * lift, hertz * .75f], "mmuoou", 1.1f, .12f);

    /// <summary>Does something so many times, evenly over a span, telling it when and which time it is.</summary>
    public static Track Repeat(this Track track, int times, float span, Action<float, int> sound)
    {
        for (int i = 0; i < times; i++)
            sound(span * i / times, i);
        return track;
    }
}
