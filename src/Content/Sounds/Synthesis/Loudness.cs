namespace Knockabout.Content;

/// <summary>
/// How loud a sound seems: its strength after the ear's weighting (a lift of the highs and a cut of the deep lows),
/// over its loudest 0.4 s. Bass that the ear hardly hears counts for little, bright sound for more.
/// </summary>
static class Loudness
{
    const int Rate = AudioClip.SampleRate;
    const float WindowSeconds = .4f;
    const float StepSeconds = .1f;

    /// <summary>The weighted root-mean-square of the loudest window, on the same scale as a plain one.</summary>
    public static float Of(float[] samples)
    {
        var highs = Shelf(1681.974450955533, 3.999843853973347, .7071752369554196);
        var lows = HighPass(38.13547087602444, .5003270373238773);
        int window = Math.Min((int)(WindowSeconds * Rate), samples.Length),
            step = (int)(StepSeconds * Rate);
        if (window == 0)
            return 0;

        // Only the latest window of weighted squares is kept, since a minute of music would need twice its own size.
        double[] squares = new double[window];
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double weighted = lows.Next(highs.Next(samples[i]));
            squares[i % window] = weighted * weighted;
            int from = i + 1 - window;
            if (from < 0 || from % step != 0)
                continue;
            double sum = 0;
            for (int j = from; j <= i; j++)
                sum += squares[j % window];
            loudest = Math.Max(loudest, sum / window);
        }
        return (float)Math.Sqrt(loudest);
    }

    /// <summary>In decibels, for comparing.</summary>
    public static float DecibelsOf(float[] samples) => 20 * MathF.Log10(Of(samples) + 1e-9f);

    static Biquad Shelf(double hertz, double decibels, double q)
    {
        double k = Math.Tan(Math.PI * hertz / Rate),
            high = Math.Pow(10, decibels / 20),
            band = Math.Pow(high, .4996667741545416),
            a0 = 1 + k / q + k * k;
        return new(
            (high + band * k / q + k * k) / a0,
            2 * (k * k - high) / a0,
            (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0,
            (1 - k / q + k * k) / a0
        );
    }

    static Biquad HighPass(double hertz, double q)
    {
        double k = Math.Tan(Math.PI * hertz / Rate),
            a0 = 1 + k / q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1,
            x2,
            y1,
            y2;

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
