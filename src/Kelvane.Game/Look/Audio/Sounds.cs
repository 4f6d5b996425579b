/*
 * Defines the game's sound effects as short recipes for a synthesizer, with no recordings
 * involved. Each recipe layers tones, taps, sweeps or chimes on a Synth and ends with Finish. It
 * is handed to its Sound as a function together with the field's name, so Sound determines when
 * the synthesis runs.
 */
namespace Kelvane.Game.Look;

/// <summary>Every sound of the game, short and soft.</summary>
public static class Sounds
{
    /// <summary>
    /// Pitches in hertz of the C major chord, from which the chimes of the opened boxes and the
    /// prised crate are made.
    /// </summary>
    const float C5 = 523.25f, E5 = 659.26f, G5 = 783.99f, C6 = 1046.5f, E6 = 1318.5f;

    /// <summary>
    /// In each layer the first two numbers add up to no more than the length given to its Synth:
    /// the last chime of BigBoxOpened has 0.46 + 0.49 = 0.95, exactly the full length. Keep to this
    /// when stretching or moving a layer, or lengthen the Synth with it. Renaming a field also
    /// changes the name that its Sound receives.
    /// </summary>
    public static readonly Sound
        WindowOpen = new(nameof(WindowOpen), () => new Synth(0.2f)
            .Tone(0, 0.14f, 380, 620, 1).Tone(0.05f, 0.15f, 620, 880, 0.6f).Finish(0.22f)),
        WindowClose = new(nameof(WindowClose), () => new Synth(0.2f)
            .Tone(0, 0.12f, 620, 480, 0.7f).Tone(0.05f, 0.15f, 420, 260, 1).Finish(0.2f)),
        Swoosh = new(nameof(Swoosh), () => new Synth(0.26f).Sweep(0, 0.26f, 350, 1700, 1).Finish(0.18f)),
        PartClick = new(nameof(PartClick), () => new Synth(0.13f)
            .Tap(0, 0.025f, 2600, 0.8f).Tap(0.04f, 0.04f, 1700, 1.4f).Tone(0.04f, 0.09f, 240, 150, 0.7f).Finish(0.32f)),
        ShelfClick = new(nameof(ShelfClick), () => new Synth(0.11f)
            .Tone(0, 0.1f, 520, 430, 1).Tone(0, 0.05f, 1240, 1180, 0.3f).Tap(0, 0.02f, 1500, 0.7f).Finish(0.26f)),
        BoxCut = new(nameof(BoxCut), () => new Synth(0.55f)
            .Tap(0, 0.05f, 700, 2).Sweep(0.02f, 0.46f, 1300, 3000, 1, ripples: 26).Tap(0.44f, 0.1f, 450, 3).Finish(0.28f)),
        CrateShown = new(nameof(CrateShown), () => new Synth(0.45f)
            .Tone(0, 0.4f, 130, 55, 1).Tap(0, 0.14f, 380, 3).Tone(0.16f, 0.2f, 150, 90, 0.35f).Tap(0.16f, 0.08f, 620, 1).Finish(0.4f)),
        CratePrised = new(nameof(CratePrised), () => new Synth(0.95f)
            .Sweep(0, 0.36f, 320, 820, 2.4f, ripples: 17).Tap(0.33f, 0.12f, 1300, 2.6f).Tone(0.33f, 0.2f, 170, 80, 0.9f)
            .Chime(0.42f, 0.45f, G5, 0.3f).Chime(0.5f, 0.45f, E6, 0.25f).Finish(0.36f)),
        BigBoxShown = new(nameof(BigBoxShown), () => new Synth(0.5f)
            .Sweep(0, 0.26f, 1100, 350, 1).Tone(0.22f, 0.28f, 150, 70, 1).Tap(0.22f, 0.12f, 420, 2.4f).Finish(0.34f)),
        BigBoxOpened = new(nameof(BigBoxOpened), () => new Synth(0.95f)
            .Sweep(0, 0.28f, 700, 2200, 1, ripples: 12).Chime(0.22f, 0.5f, C5, 0.5f).Chime(0.3f, 0.5f, E5, 0.5f)
            .Chime(0.38f, 0.5f, G5, 0.5f).Chime(0.46f, 0.49f, C6, 0.5f).Finish(0.28f)),
        SmallBoxOpened = new(nameof(SmallBoxOpened), () => new Synth(0.65f)
            .Sweep(0, 0.18f, 1200, 2600, 1, ripples: 8).Chime(0.15f, 0.4f, E5, 0.5f).Chime(0.24f, 0.4f, C6, 0.5f).Finish(0.25f));
}
