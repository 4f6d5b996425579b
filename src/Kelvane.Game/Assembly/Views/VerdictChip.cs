/*
 * Works out the verdict on one PC from its parts and its stored power draw, and writes it on a
 * chip as text, colour and icon.
 */
namespace Kelvane.Game.Assembly;

/// <summary>Says at a glance how one of the player's PCs is doing.</summary>
public static class VerdictChip
{
    public static void Show(Chip chip, int number)
    {
        var items = AllItems.instance;
        var pc = items.ItemsInSlots[number];
        var verdict = Verdict.Check(pc, items.otherData.buildPower[number], integratedGraphicsCounts: true, Verdict.HotSlots);
        // What is left after the named verdicts counts as missing parts, except that a PC without
        // a single part is called empty.
        var (text, color, icon) = verdict switch
        {
            PCWorksResult.works => ("Works", Palette.Action, Icons.Check),
            PCWorksResult.notEnoughPower => ("Too little power", Palette.Danger, Icons.Power),
            PCWorksResult.overheating => ("Too hot", Palette.Danger, Icons.Flame),
            _ => pc.Parts().Any() ? ("Parts missing", Palette.Warning, Icons.Wrench) : ("Empty", Palette.Quiet, Icons.Plus),
        };
        chip.Show(text, color, icon);
    }
}
