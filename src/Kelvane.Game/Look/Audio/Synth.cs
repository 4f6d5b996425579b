namespace Kelvane.Game.Look;

/// <summary>Mixes tones and filtered noise into one short sound. Times are in seconds, pitches in hertz.</summary>
sealed class Synth(float seconds)
{
    const float Rate = Sound.SampleRate, Attack = 0.003f, Decay = 6, TailFade = 0.01f, Damping = 0.7f;

    readonly float[] samples = new float[(int)(seconds * Rate)];
    readonly Dice dice = new(seed: 1);

    /// <summary>A struck sine that glides from one pitch to another as it dies away.</summary>
    public Synth Tone(float start, float length, float from, float to, float level)
    {
        float phase = 0;
        return Add(start, length, t =>
        {
            phase += MathF.Tau * Motion.Lerp(from, to, t) / Rate;
            return MathF.Sin(phase) * level * Struck(t, length);
        });
    }

    /// <summary>A small bell: a tone with a quiet overtone.</summary>
    public Synth Chime(float start, float length, float pitch, float level) =>
        Tone(start, length, pitch, pitch, level).Tone(start, length / 2, pitch * 3, pitch * 3, level / 6);

    /// <summary>A burst of noise around one pitch.</summary>
    public Synth Tap(float start, float length, float pitch, float level) =>
        Noise(start, length, pitch, pitch, t => level * Struck(t, length));

    /// <summary>Noise that swells and fades as its pitch sweeps; <paramref name="ripples"/> roughens it into a rasp.</summary>
    public Synth Sweep(float start, float length, float from, float to, float level, int ripples = 0) =>
        Noise(start, length, from, to, t =>
            level * MathF.Pow(MathF.Sin(MathF.PI * t), 2) * (0.6f + 0.4f * MathF.Cos(MathF.Tau * ripples * t)));

    /// <summary>The mix, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        float gain = peak / samples.Max(MathF.Abs);
        return [.. samples.Select((sample, i) => sample * gain * Math.Min(1, (samples.Length - 1 - i) / (TailFade * Rate)))];
    }

    static float Struck(float t, float length) => Math.Min(1, t * length / Attack) * MathF.Exp(-Decay * t) * (1 - t);

    Synth Noise(float start, float length, float from, float to, Func<float, float> envelope)
    {
        // A state-variable filter; its band-pass output keeps the hiss soft.
        float low = 0, band = 0;
        return Add(start, length, t =>
        {
            float tuning = 2 * MathF.Sin(MathF.PI * Motion.Lerp(from, to, t) / Rate);
            low += tuning * band;
            band += tuning * (dice.Range(-1f, 1f) - low - Damping * band);
            return band * envelope(t);
        });
    }

    Synth Add(float start, float length, Func<float, float> voice)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && first + i < samples.Length; i++)
            samples[first + i] += voice(i / (float)count);
        return this;
    }
}
