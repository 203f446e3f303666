namespace Knockabout.Content;

/// <summary>How loud a sound is over its length, from 0 to 1.</summary>
delegate float Envelope(float progress);

/// <summary>The usual envelopes.</summary>
static class Fades
{
    public static readonly Envelope Struck = t => Min(t * 80, 1) * Exp(-5 * t) * (1 - t);
    public static readonly Envelope Swell = t => Pow(Sin(PI * t), 2);
    public static readonly Envelope Held = t => Smooth(0, .08f, t) * Smooth(1, .7f, t);
    public static readonly Envelope Rising = t => t * t * Smooth(1, .92f, t);
}

/// <summary>One overtone of a struck thing: its ratio to the pitch, its strength and how much faster it dies.</summary>
readonly record struct Partial(float Ratio, float Gain, float Haste = 1);

sealed partial class Track
{
    /// <summary>A soft tone that glides through pitches. Brightness, from 0 to 1, adds overtones.</summary>
    public Track Tone(float at, float length, float gain, Envelope envelope, float[] hertz, float brightness = 0, float vibrato = 0, float vibratoRate = 6)
    {
        float phase = 0;
        return Add(
            at,
            length,
            (i, t) =>
            {
                phase = (phase + Tau * Glide(hertz, t) * (1 + vibrato * Sin(Tau * vibratoRate * i / Rate)) / Rate) % Tau;
                return gain * envelope(t) * Sin(phase + 1.6f * brightness * Sin(phase));
            }
        );
    }

    /// <summary>Noise through a band that glides. Flutter chops it so many times a second.</summary>
    public Track Noise(float at, float length, float gain, Envelope envelope, float[] hertz, float sharpness = 1, float flutter = 0)
    {
        Resonator first = new(),
            second = new();
        return Add(
            at,
            length,
            (i, t) =>
            {
                float centre = Glide(hertz, t),
                    chop = flutter > 0 ? .55f + .45f * Sin(Tau * flutter * i / Rate) : 1;
                // A narrow or low band lets less of the noise through; this makes up for it.
                float makeUp = Sqrt(sharpness * Rate / (2 * centre));
                return gain * envelope(t) * chop * makeUp * second.Next(first.Next(Hiss(), centre, sharpness), centre, sharpness);
            }
        );
    }

    /// <summary>Something struck or plucked, which rings and dies away.</summary>
    public Track Strike(float at, float length, float gain, float hertz, Partial[] partials)
    {
        foreach (var partial in partials.Where(partial => hertz * partial.Ratio < 14000))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-5 * partial.Haste / (length * Rate)), Math.Tau * hertz * partial.Ratio / Rate);
            Complex wave = gain * partial.Gain;
            Add(at, length, (i, t) => (float)(wave *= turn).Imaginary * Min(i / 40f, 1) * Min((1 - t) * 8, 1));
        }
        return this;
    }

    /// <summary>A throat: a pitch contour through the formants of a run of vowels. Growl, from 0 to 1, roughens it.</summary>
    public Track Voice(float at, float length, float[] hertz, string vowels, float mouthSize = 1, float growl = 0, Envelope? envelope = null, float gain = 1)
    {
        float[][] formants = [.. Enumerable.Range(0, 3).Select(n => vowels.Select(vowel => FormantsOf(vowel)[n] / mouthSize).ToArray())];
        float[] openness = [.. vowels.Select(vowel => vowel is 'm' or 'n' ? .3f : 1)];
        Resonator[] mouth = [new(), new(), new()];
        float phase = 0,
            waver = 0;
        return Add(
            at,
            length,
            (i, t) =>
            {
                waver += (Hiss() - waver) * .002f;
                float pitch = Glide(hertz, t) * (1 + .012f * Sin(Tau * 6.5f * i / Rate) + waver * (.3f + 2.5f * growl));
                phase = (phase + pitch / Rate) % 1;
                float source = (SoftSaw(phase, pitch / Rate) + Hiss() * (.04f + .5f * growl)) * (1 - growl * .45f * (1 + Sin(Tau * 31 * i / Rate)));
                float sound = .12f * Sin(Tau * phase);
                for (int n = 0; n < mouth.Length; n++)
                    sound += mouth[n].Next(source, Glide(formants[n], t), 5 + 2 * n) * (1 - .3f * n);
                return gain * sound * Glide(openness, t) * (envelope ?? Fades.Held)(t);
            }
        );
    }

    static float[] FormantsOf(char vowel) =>
        vowel switch
        {
            'i' => [320, 2300, 3000],
            'e' => [530, 1850, 2500],
            'a' => [800, 1250, 2600],
            'o' => [480, 850, 2500],
            'u' => [330, 700, 2400],
            'n' => [280, 1500, 2500],
            _ => [270, 1000, 2300],
        };

    // A saw whose jump is rounded off, or its overtones would fold back as whistles.
    static float SoftSaw(float phase, float step)
    {
        float near =
            phase < step ? phase / step - 1
            : phase > 1 - step ? (phase - 1) / step + 1
            : 0;
        return 2 * phase - 1 - near * Abs(near);
    }

    static float Glide(float[] points, float t)
    {
        float place = t * (points.Length - 1);
        int from = (int)place,
            to = Math.Min(from + 1, points.Length - 1);
        return float.Lerp(points[from], points[to], Smooth(0, 1, place - from));
    }
}
