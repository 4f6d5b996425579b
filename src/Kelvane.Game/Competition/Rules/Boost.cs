namespace Kelvane.Game.Competition;

/// <summary>The boost of one part for one competition, and the points of the two games that earn it.</summary>
public static class Boost
{
    /// <summary>How far from the centre line a paddle may stop in the good and in the middling band.</summary>
    public const float GoodStop = 19.5f, MiddlingStop = 49;
    public const int WrongTapPoints = -10;

    const float FullScale = 220, GoodReaction = 0.5f;
    const double MiddlingReaction = 0.7;

    public enum Band { Good, Middling, Bad }

    public static int[] OfferedSlots(IReadOnlyList<Item?> pc) => [.. PCSlot.Gpus.Concat(PCSlot.Rams).Append(PCSlot.Cpu).Where(pc.Holds)];

    /// <summary>The slot an offered part sits in, as the bench names it; the first of a kind is numbered when it has company.</summary>
    public static string SlotName(IReadOnlyList<int> offered, int slot)
    {
        int type = PCSlot.TypeOf(slot);
        bool numbered = slot == PCSlot.For(type)[0] && offered.Count(each => PCSlot.TypeOf(each) == type) > 1;
        return numbered ? $"{PartNames.OfSlot(slot)} 1" : PartNames.OfSlot(slot);
    }

    /// <summary>Raises the part's clock by a game's score; a poor game lowers it.</summary>
    public static void Apply(Item part, int score)
    {
        float percent = score * 100;
        switch (part)
        {
            case CPU cpu when score != 0:
                cpu.ClockSpeed = (cpu.ClockSpeed + percent * 100 / FullScale / 100 / 1000).Round2();
                break;
            case RAM ram:
                ram.Frequency += (int)(percent * 150 / FullScale / 100);
                break;
            case GPU gpu:
                gpu.ClockSpeed += score;
                break;
        }
    }

    public static (Band Band, int Points) PaddleStop(float offset) => Math.Abs(offset) switch
    {
        <= GoodStop => (Band.Good, 20),
        <= MiddlingStop => (Band.Middling, 10),
        _ => (Band.Bad, -10),
    };

    public static (Band Band, int Points) Reaction(float seconds) =>
        seconds < GoodReaction ? (Band.Good, 20) : seconds < MiddlingReaction ? (Band.Middling, 10) : (Band.Bad, -5);
}
