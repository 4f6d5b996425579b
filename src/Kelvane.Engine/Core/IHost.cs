namespace Kelvane.Engine;

/// <summary>What the engine asks of the desktop around it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    void OpenLink(Uri address);

    void Play(Sound sound);

    void StopSounds();
}
