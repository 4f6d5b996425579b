/*
 * Holds a catalogue processor's values in plain fields, so that the record copy made by
 * PartTemplate.Copy can be changed without touching the template.
 */
namespace Kelvane.Game.Early;

/// <summary>An early processor, in the units of <see cref="CPU"/>.</summary>
public sealed record ProcessorInfo : PartInfo
{
    public bool Hyperthreading, TurboBoost;
    public int Cores;
    public double ClockSpeed;
    public string Socket;

    public ProcessorInfo(CPU processor)
    {
        (Hyperthreading, TurboBoost) = (processor.Hyperthreading, processor.TurboBoost);
        (Cores, ClockSpeed, Socket) = (processor.Cores, processor.ClockSpeed, processor.Socket);
    }
}
