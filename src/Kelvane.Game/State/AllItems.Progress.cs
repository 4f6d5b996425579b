using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// Money, reputation and achievements.
public sealed partial class AllItems
{
    /// <summary>Entry k is the experience at which level k + 1 begins; the last is the top of the last bar.</summary>
    public static IReadOnlyList<int> RepXPTemplate { get; } = [0, 150, 1200, 3200, 5800, 8600, 11600, 14800, 18100, 21500, 25000];

    public bool IsSandbox => Prefs.GetInt(SlotKey(SlotKeys.GameMode)) == SlotKeys.Sandbox;

    public void SetMoneyToZero() => money = 0;

    public void RefreshRepLevel() => RepLevel = Reputation.Level(RepXP, RepXPTemplate);

    public void AddXP(int XP)
    {
        if (RepLevel >= Reputation.TopLevel)
        {
            RepXP = RepXPTemplate[^1];
            return;
        }

        RepXP += XP;
        AutoSave();
    }

    /// <summary>Achievements count in careers only.</summary>
    public void UnlockAchievement(string name)
    {
        if (!IsSandbox)
            Services.UnlockAchievement(name);
    }
}
