using Kelvane.Game.Letters;

namespace Kelvane.Game.Calendar;

/// <summary>Decides on which days a customer writes. The letters themselves are written when the mail is opened.</summary>
public sealed class LetterQueue(Preferences prefs, string slot)
{
    const string CooldownKey = "questCooldown", UnreadKey = "unredEmail", CountKey = "ungeneratedLetters", KindsKey = "ungeneratedIDs";
    const int FirstCooldown = 2, ShortestCooldown = 10, LongestCooldown = 19, OneChanceIn = 5;

    public bool MailWaits => prefs.GetBool(slot + UnreadKey) || prefs.GetInt(slot + CountKey) != 0;

    /// <summary>One day's roll. After a letter comes a pause of <paramref name="fixedCooldown"/> days, or else a random one.</summary>
    public void TryToGenerateEmail(Dice dice, int? fixedCooldown = null)
    {
        int questCooldown = prefs.GetInt(slot + CooldownKey, FirstCooldown);
        if (questCooldown > 0)
        {
            questCooldown--;
        }
        else if (dice.Range(0, OneChanceIn) == 1)
        {
            questCooldown = fixedCooldown ?? dice.Range(ShortestCooldown, LongestCooldown + 1);
            QueueOrder();
        }

        prefs.SetInt(slot + CooldownKey, questCooldown);
    }

    /// <summary>Clears the unread flag; queued letters stay queued.</summary>
    public void MarkSeen() => prefs.SetBool(slot + UnreadKey, false);

    /// <summary>How many orders wait to be written.</summary>
    public int Orders =>
        prefs.GetIntArray(slot + KindsKey).Take(prefs.GetInt(slot + CountKey)).Count(kind => kind == (int)MAIL_TYPE.M_ORDER);

    /// <summary>Empties the queue and returns how many orders it held. Letters of any other kind are dropped.</summary>
    public int TakeOrders()
    {
        int orders = Orders;
        Store([]);
        return orders;
    }

    void QueueOrder()
    {
        int count = Math.Max(0, prefs.GetInt(slot + CountKey));
        int[] kinds = prefs.GetIntArray(slot + KindsKey);
        Array.Resize(ref kinds, count + 1);
        kinds[count] = (int)MAIL_TYPE.M_ORDER;
        Store(kinds);
    }

    void Store(int[] kinds)
    {
        prefs.SetInt(slot + CountKey, kinds.Length);
        prefs.SetIntArray(slot + KindsKey, kinds);
    }
}
