/*
 * Gives the game its clipboard, links and sound through SDL. Play takes the voices in turn, and
 * the first call to it opens the device and its streams; with no device the array is empty and
 * Play does nothing.
 */
namespace Kelvane.Desktop;

/// <summary>The clipboard, the browser and the sound device. Without a sound device the game is silent.</summary>
sealed unsafe class DesktopHost : IHost
{
    const int VoiceCount = 6;

    // Opened with the first sound, to keep it off the way to the first frame.
    readonly Lazy<nint[]> voices = new(OpenVoices);
    int nextVoice;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Play(Sound sound)
    {
        if (voices.Value.Length == 0)
            return;
        var voice = (SDL_AudioStream*)voices.Value[nextVoice];
        // With six voices the index runs 0 to 5 and back to 0, so a seventh sound takes the first
        // one's voice.
        nextVoice = (nextVoice + 1) % voices.Value.Length;
        // Drops what is left of the voice's earlier sound, which would otherwise play out before
        // the new one.
        SDL_ClearAudioStream(voice);
        fixed (float* samples = sound.Samples)
            SDL_PutAudioStreamData(voice, (nint)samples, sound.Samples.Length * sizeof(float));
        // Tells SDL that the sound is complete, so its last samples are not held back waiting for
        // more.
        SDL_FlushAudioStream(voice);
    }

    public void StopSounds()
    {
        // Checking IsValueCreated keeps a mere stop from opening the sound device.
        foreach (nint voice in voices.IsValueCreated ? voices.Value : [])
            SDL_ClearAudioStream((SDL_AudioStream*)voice);
    }

    static nint[] OpenVoices()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        QuietAlsa.Apply();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device == 0)
            Console.Error.WriteLine("Kelvane: there is no sound device, so the game is silent.");
        nint[] streams = new nint[device == 0 ? 0 : VoiceCount];
        for (int i = 0; i < streams.Length; i++)
        {
            streams[i] = (nint)SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(device, (SDL_AudioStream*)streams[i]);
        }

        return streams;
    }
}
