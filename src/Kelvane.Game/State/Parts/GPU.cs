namespace Kelvane.Game.State;

/// <summary>A graphics card.</summary>
public sealed class GPU : Item
{
    /// <summary>In MB.</summary>
    public int VRAM;

    /// <summary>In MHz. The maximum is the hidden overclock ceiling, rolled at unboxing.</summary>
    public int ClockSpeed, MaxClockSpeed;
    public int ShaderCores;

    /// <summary>In GB/s.</summary>
    public int Bandwidth;
    public string MemoryType = "", Architecture = "";
}
