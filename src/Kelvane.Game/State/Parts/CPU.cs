namespace Kelvane.Game.State;

/// <summary>A processor.</summary>
public sealed class CPU : Item
{
    public int Cores;
    public bool Hyperthreading, TurboBoost, K;

    /// <summary>In GHz. The maximum is the hidden overclock ceiling, rolled at unboxing.</summary>
    public double ClockSpeed, MaxClockSpeed;

    /// <summary>In MB.</summary>
    public double cache;
    public string Socket = "";
    public bool integratedGraphics;
    public string igpuName = "";

    /// <summary>In MHz.</summary>
    public int igpuClockSpeed;
}
