namespace Kelvane.Engine;

/// <summary>A short mono sound, synthesised when it is first played.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    /// <summary>Samples from -1 to 1.</summary>
    public float[] Samples => samples.Value;
}
