/*
 * Walks the whole gallery once and gathers every mismatch before failing, so one run reports them
 * all. The callback given to Gallery compares each screen through ScreenReferences.Check and
 * records its name. The names then reveal duplicates and references that no screen used.
 */
namespace Kelvane.Tests.Look;

/// <summary>Holds every screen of the gallery to the reference kept for it: its widgets, their words and boxes, and its pixels.</summary>
public class ScreenReferenceTests
{
    [Fact]
    public void EveryScreenLooksAsItsReferenceKeepsIt()
    {
        string changes = Path.Combine(AppContext.BaseDirectory, "screen-changes");
        // Shots left by an earlier run would otherwise pass for this run's changes.
        if (Directory.Exists(changes))
            Directory.Delete(changes, recursive: true);
        var references = new ScreenReferences(ScreenReferences.KeptFolder);
        var faults = new List<string>();
        var shown = new List<string>();
        new Gallery((game, screen) =>
        {
            string? fault = references.Check(game, screen, changes);
            // Screens are walked side by side, so this one lock guards both lists; the comparison
            // itself stays outside it.
            lock (shown)
            {
                shown.Add(screen);
                if (fault is not null)
                    faults.Add(fault);
            }
        }).WalkSideBySide();
        // Screens finish in no fixed order, and sorting keeps the report the same from run to run.
        faults.Sort(StringComparer.Ordinal);
        faults.AddRange(shown.CountBy(screen => screen).Where(name => name.Value > 1)
            .Select(name => $"{name.Key}: two screens of one name"));
        faults.AddRange(references.Screens.Except(shown).Select(screen => $"{screen}: kept, but the gallery no longer takes it"));
        Assert.True(faults.Count == 0, $"""
            {faults.Count} of the screens do not match their references. Their shots, and what changed in red and yellow, are in {changes}.
            If the change is meant, keep the screens as they are now: {ScreenReferences.AcceptCommand}
            {string.Join('\n', faults)}
            """);
    }
}
