namespace Knockabout.Content;

sealed partial class Track
{
    // Delays in samples that share no factor, so that the tail is dense and no echo stands out.
    static readonly int[] CombDelays = [1557, 1617, 1491, 1422];
    static readonly int[] DiffuserDelays = [556, 441];

    /// <summary>
    /// A smooth tail of reverberation that dies away over so many seconds, for music: it fills the rests between
    /// notes, as a room does, with no echo to be heard on its own. A loop's tail comes round into its start.
    /// </summary>
    public Track Hall(float amount, float seconds)
    {
        int rounds = loops ? 2 : 1;
        float[] wet = new float[samples.Length];
        foreach (int delay in CombDelays)
            Comb(wet, delay, MathF.Pow(10, -3 * delay / (seconds * Rate)), rounds);
        foreach (int delay in DiffuserDelays)
            Diffuse(wet, delay, rounds);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += amount * wet[i];
        return this;
    }

    // A delay fed back on itself through a gentle low pass, as the walls of a room take the highs away.
    void Comb(float[] wet, int delay, float feedback, int rounds)
    {
        const float Damping = .3f;
        float[] line = new float[delay];
        float dull = 0;
        for (int round = 0, at = 0; round < rounds; round++)
        for (int i = 0; i < samples.Length; i++, at = (at + 1) % delay)
        {
            float echo = line[at];
            dull = echo * (1 - Damping) + dull * Damping;
            line[at] = samples[i] + dull * feedback;
            if (round == rounds - 1)
                wet[i] += echo / CombDelays.Length;
        }
    }

    // Smears each echo of the combs into many, without colouring it. Only the last round's output is kept, so the
    // rounds before it just fill the line, and the last writes over its own input.
    static void Diffuse(float[] wet, int delay, int rounds)
    {
        float[] line = new float[delay];
        for (int round = 0, at = 0; round < rounds; round++)
        for (int i = 0; i < wet.Length; i++, at = (at + 1) % delay)
        {
            float delayed = line[at],
                input = wet[i];
            line[at] = input + delayed * .5f;
            if (round == rounds - 1)
                wet[i] = delayed - input;
        }
    }
}
