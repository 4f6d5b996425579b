namespace Kelvane.Game.Early.Build;

/// <summary>One early PC: its parts by <see cref="EarlySlot"/>, and what follows from them.</summary>
public sealed class EarlyPC
{
    public const int Count = 3;

    readonly OwnedPart?[] slots = new OwnedPart?[EarlySlot.ArrayLength];

    public OwnedPart? this[int slot] { get => slots[slot]; set => slots[slot] = value; }

    public IEnumerable<OwnedPart> Parts => slots.OfType<OwnedPart>();
    public MotherboardInfo? Board => slots[EarlySlot.Mobo]?.Info as MotherboardInfo;
    public bool HasCase => slots[EarlySlot.Case] is not null;

    /// <summary>Whole dollars paid for the fitted parts.</summary>
    public int Budget => Parts.Sum(part => part.Stored.Price);

    public int Power => Parts.Where(part => part.Info is not (PSUInfo or CaseInfo)).Sum(part => part.Copy.PowerInfo.Power);

    /// <summary>The watts that the supply has to spare; null without a supply.</summary>
    public int? Headroom => (slots[EarlySlot.Psu]?.Info as PSUInfo)?.MaximumPower - Power;

    /// <summary>How many memory slots there are. A board with an unusual number, or none, shows them all.</summary>
    public int MemorySlots => Board?.DIMMs is int count and >= 1 and <= 5 ? count : EarlySlot.Rams.Count;

    /// <summary>Whether a slot's content may change: the case goes in first and out last, and the board next to it.</summary>
    public bool IsOpen(int slot) => slot switch
    {
        EarlySlot.Case => Board is null,
        EarlySlot.Mobo => HasCase && Parts.All(part => part.Info is MotherboardInfo or CaseInfo),
        _ => HasCase && Board is not null,
    };
}
