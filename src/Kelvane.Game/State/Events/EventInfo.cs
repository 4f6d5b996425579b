namespace Kelvane.Game.State;

/// <summary>A calendar event and the rule by which it recurs.</summary>
public class EventInfo
{
    public enum EVENT_TYPE
    {
        NULL, B_NORMAL, B_FPS_DOLLAR, B_SPONSORED, B_ECO, B_POTATO, B_BETTING, B_FPS_W, B_GUESS, B_CHAMP,
        E_ITEM_RELEASED, E_SHOP_RESTOCK,
    }

    public string name = "New Event";
    public EVENT_TYPE type;
    public bool isThisBenchmark;
    public int index = -1;
    public string description = "";

    /// <summary>The unique key under which the event is kept and saved.</summary>
    public string spawn_dict = "";

    /// <summary>The packed date of the next occurrence.</summary>
    public int spawn_date;
    public int spawn_repeatIn, spawn_onSpecificWeekDay;
    public bool spawn_Constant;

    /// <summary>A copy that shares no array or list with this one.</summary>
    public virtual EventInfo Copy() => (EventInfo)MemberwiseClone();
}
