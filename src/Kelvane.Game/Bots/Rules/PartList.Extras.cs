namespace Kelvane.Game.Bots;

// Further ways to cut and value a list, for trying out other ranking rules; no builder step uses them at present.
public sealed partial class PartList
{
    public void CutBy_Performance(double limit, bool increasing) =>
        Cut(increasing, part => part.bench_perf > limit, part => part.bench_perf < limit);

    public void CutBy_Temporary(double limit, bool increasing) =>
        Cut(increasing, part => part.temporary > limit, part => part.temporary < limit);

    public void Filter_MOBO_ByRAM(string dimmType) => RemoveAll(part => ((MOBO)part).DIMMType != dimmType);

    public void Filter_CPU(IEnumerable<MOBO> boards) => RemoveAll(part => boards.All(board => board.CPUSocket != ((CPU)part).Socket));

    public void Get_MultiplePower() => ForEach(part => part.temporary = CountOf(part) * part.power);

    /// <summary>More of the same part never give more score per dollar, so the best count is always one.</summary>
    public void Get_MultiplePartPerformance_FPSperDollar()
    {
        foreach (var part in this.Where(part => part is GPU or RAM or DATA))
            (part.temporary, part.bench_multiPerf) = ((part.bench_perf / (float)part.currentPrice).Round2(), 1);
    }

    public void Get_HowManyCanFit_FPSperDollar() => ForEach(part => part.temporary = part.bench_multiPerf);
}
