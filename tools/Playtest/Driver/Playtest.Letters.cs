using Kelvane.Game.Bots;
using Kelvane.Game.Letters;

namespace Kelvane.Playtesting;

// Set-ups for customers' letters.
public sealed partial class Playtest
{
    /// <summary>Queues orders as the calendar does, and opens the mail.</summary>
    public void ReceiveLetters(int count)
    {
        QueueLetters(count);
        Load(SceneIndex.EMail);
    }

    /// <summary>Queues orders as the calendar does, to be written when the mail is opened.</summary>
    public void QueueLetters(int count)
    {
        App.Prefs.SetInt(Items.SlotKey("ungeneratedLetters"), count);
        App.Prefs.SetIntArray(Items.SlotKey("ungeneratedIDs"), Enumerable.Repeat((int)MAIL_TYPE.M_ORDER, count));
    }

    /// <summary>Fills a PC with what a customer of a reputation level has in mind on a packed date.</summary>
    public void FitCustomerPC(int pc, int level, int date)
    {
        var writer = new OrderWriter(level, App.Dice);
        writer.Write(new Market(Items.allItems, [.. Items.allItems.Select(parts => Stock.OnSale(parts, date).ToList())], date));
        Items.ItemsInSlots[pc] = [.. writer.Customer.PC];
        Items.otherData.buildPower[pc] = writer.Customer.buildPower;
    }
}
