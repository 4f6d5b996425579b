namespace Kelvane.Game.Competition;

/// <summary>How many bitcoins graphics cards mine in a day.</summary>
public static class MiningRate
{
    static readonly float[] ShareByCardsBefore = [0, 0.8f, 0.65f, 0.5f];
    static readonly (int Watts, int Percent)[] Bonuses = [(500, 20), (400, 15), (300, 10), (200, 5), (100, 3)];

    public static float OfCard(GPU gpu, ScoreTables? tables = null, float yield = 0.16f)
    {
        float level = Level(gpu, tables);
        return (float)((double)level * level * 0.8) / 100000 * yield;
    }

    /// <summary>A card's strength on a logarithmic scale.</summary>
    public static float Level(GPU gpu, ScoreTables? tables)
    {
        if (!(tables ?? ScoreTables.Standard).MiningArchitectures.TryGetValue(gpu.Architecture, out var chip))
        {
            DebugLog.Write("GPU ARCHITECTURE FOR BTC MINING UNKNOWN!!! " + gpu.Architecture);
            chip = (1, 1);
        }

        float strength = (int)(gpu.ClockSpeed / 7 * chip.Clock) + (int)(gpu.ShaderCores * chip.Shaders) + gpu.Bandwidth / 2;
        return (float)Math.Log(strength, 1.1f);
    }

    /// <summary>All cards of a PC together. Only the first slot counts in full; a later card counts by how many come before it.</summary>
    public static float OfCards(IReadOnlyList<Item?> pc, ScoreTables? tables = null)
    {
        float sum = 0;
        int before = 0;
        foreach (int slot in PCSlot.Gpus)
        {
            if (pc.Part<GPU>(slot) is not { } card)
                continue;
            sum += OfCard(card, tables) * (slot == PCSlot.Gpu ? 1 : ShareByCardsBefore[before]);
            before++;
        }

        return sum;
    }

    /// <summary>The percentage that spare watts in the power supply add.</summary>
    public static int HeadroomBonus(IReadOnlyList<Item?> pc, int buildPower) =>
        pc.Part<PSU>(PCSlot.Psu) is { } supply ? Bonuses.FirstOrDefault(bonus => supply.power - buildPower >= bonus.Watts).Percent : 0;
}
