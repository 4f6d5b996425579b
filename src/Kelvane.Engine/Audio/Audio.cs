/*
 * Passes sounds to the host, if any, unless paused, and remembers the last one let through.
 */
namespace Kelvane.Engine;

/// <summary>One-shot sounds, with a global pause for muting.</summary>
public sealed class Audio(IHost? host)
{
    public bool Paused
    {
        get;
        set
        {
            field = value;
            if (value)
                host?.StopSounds();
        }
    }

    public Sound? LastPlayed { get; private set; }

    public void Play(Sound? sound)
    {
        // Dropped, not queued: unpausing does not bring the sound back.
        if (sound is null || Paused)
            return;
        LastPlayed = sound;
        host?.Play(sound);
    }
}
