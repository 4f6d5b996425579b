/*
 * Checks the temperatures and powers that HeatModel writes into a PC's parts. A test builds a PC
 * from sample parts, makes a model whose catalogue comes from those same parts, usually changes a
 * clock, a cooler or a temperature, and then refreshes one part or the whole PC. The model is made
 * before the changes because the results are measured against the parts as they first stood.
 */
using Kelvane.Game.Assembly;
using static Kelvane.Tests.Competition.SampleParts;

namespace Kelvane.Tests.Assembly;

public class HeatModelTests
{
    static HeatModel ModelOf(Item?[] pc) => new(CatalogueOf(pc.Parts()));

    /// <summary>
    /// A boosted card running 200 higher gives the same 60 and 150 as an untouched one, so the
    /// boost is not counted as overclocking. Without it, a raise of 100 adds 26 to the temperature
    /// and 35 to the power.
    /// </summary>
    [Theory]
    [InlineData(0, false, null, 60, 150)]
    [InlineData(200, true, null, 60, 150)]
    [InlineData(100, false, null, 86, 185)]
    [InlineData(0, false, 0.6, 30, 150)]
    public void ACardHeatsWithItsClock(int raise, bool enhanced, double? cooler, int temp, int power)
    {
        var card = Card();
        var pc = PC(card);
        var model = ModelOf(pc);
        pc[PCSlot.GpuCooler] = cooler is null ? null : Cooler(ItemType.gpuCooler, cooler.Value);
        card.ClockSpeed += raise;
        card.Enhanced = enhanced;
        model.RefreshTemperatureOfPart(pc, PCSlot.Gpu);
        Assert.Equal((temp, power), (card.temp, card.power));
    }

    /// <summary>
    /// The power stays at 301 whatever the cooling; only the temperature suffers, and a missing
    /// cooler (180) is worse than missing paste (153).
    /// </summary>
    [Theory]
    [InlineData(true, true, 40)]
    [InlineData(true, false, 153)]
    [InlineData(false, true, 180)]
    public void AProcessorNeedsCoolerAndPaste(bool cooler, bool paste, int temp)
    {
        var cpu = Processor();
        var pc = PC(cpu, Case(0.2), Cooler(ItemType.caseCooler, 0.3));
        var model = ModelOf(pc);
        pc[PCSlot.CpuCooler] = cooler ? Cooler(ItemType.cpuCooler, 0.2) : new Item();
        pc[PCSlot.Paste] = paste ? Paste(0.3f) : new Item();
        cpu.ClockSpeed += 0.5;
        model.RefreshTemperatureOfPart(pc, PCSlot.Cpu);
        Assert.Equal((temp, 301), (cpu.temp, cpu.power));
    }

    [Fact]
    public void TheCaseGathersHeatAndTheFanCarriesItOff()
    {
        var (card, module) = (Card(), Module(frequency: 1600));
        var pc = PC(card, module, Board(), Drive(), Supply(), Processor(), Case(0.2),
            Cooler(ItemType.cpuCooler, 0.2), Cooler(ItemType.caseCooler, 0.3), Paste(0.3f));
        var model = ModelOf(pc);
        card.ClockSpeed += 100;
        module.Frequency += 200;
        model.RefreshTemperatureOfPC(pc);
        Assert.Equal([84, 70, 20, 30, 40, 40, 27], pc[..7].Select(part => part!.temp));
        Assert.Equal(14, module.power);
    }

    /// <summary>
    /// At a flow of 0.25 two cards gain 15 each, and at 0.5 they gain nothing. Four cards at 0.5
    /// still warm the last one by 3 and the supply by 5.
    /// </summary>
    [Theory]
    [InlineData(0.25, new[] { 70, 80 }, new[] { 85, 95 }, 60)]
    [InlineData(0.5, new[] { 70, 80 }, new[] { 70, 80 }, 60)]
    [InlineData(0.5, new[] { 50, 50, 50, 50 }, new[] { 50, 50, 50, 53 }, 65)]
    public void CardsWarmEachOtherAndTheSupply(double flow, int[] before, int[] after, int supplyTemp)
    {
        var supply = new PSU { type = ItemType.psu, temp = 60 };
        var pc = PC([Case(flow), supply, .. before.Select(temp => new GPU { type = ItemType.gpu, temp = temp })]);
        var model = ModelOf(pc);
        // The result must start from the catalogue's 60, so this 99 has to be gone afterwards.
        supply.temp = 99;
        model.Temperature_AirFlow(pc);
        Assert.Equal(after, pc.Parts<GPU>(PCSlot.Gpus).Select(card => card.temp));
        Assert.Equal((supplyTemp, 20), (supply.temp, pc[PCSlot.Case]!.temp));
    }

    [Fact]
    public void WithoutACaseNothingChanges()
    {
        var pc = PC(Processor());
        ModelOf(pc).RefreshTemperatureOfPC(pc);
        Assert.Equal(50, pc[PCSlot.Cpu]!.temp);
    }
}
