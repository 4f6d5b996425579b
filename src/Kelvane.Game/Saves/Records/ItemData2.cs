namespace Kelvane.Game.Saves;

/// <summary>The parts in delivery as columns. The days left are not kept: after a load a delivery waits in full again.</summary>
public sealed class ItemData2
{
    public int[] index = [], type = [], buyDate = [];
    public double[] boughtPrice = [];
    public int[] integrity = [];

    public ItemData2()
    {
    }

    public ItemData2(IEnumerable<Item> list)
    {
        var all = new ItemData(list);
        (index, type, buyDate, boughtPrice, integrity) = (all.index, all.type, all.buyDate, all.boughtPrice, all.integrity!);
    }
}
