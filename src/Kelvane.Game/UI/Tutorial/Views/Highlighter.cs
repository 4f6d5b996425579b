/*
 * Finds the named nodes in the scene tree, keeps those that are shown and not covered, and draws a
 * ring panel around each in Layer. The rings are rebuilt only when the boxes differ from the last
 * ones drawn.
 */
namespace Kelvane.Game.UI;

/// <summary>Draws a glowing ring around each named control, for as long as the player can reach it.</summary>
public sealed class Highlighter : ScreenWatcher
{
    const float Margin = 8;

    public static readonly Face Ring = Face.None with { Border = Palette.Warning, BorderWidth = 5, Corner = Theme.Corner + 2 };

    List<SKRect> ringed = [];

    public Highlighter() => Layer = new Node().Passive().With(this);

    public Node Layer { get; }
    public string[] Targets { get; set; } = [];

    /// <summary>
    /// Stays true while rings remain, so that one more look can remove them after Targets is
    /// emptied.
    /// </summary>
    protected override bool Watches => Targets.Length > 0 || ringed.Count > 0;

    /// <summary>
    /// Only the centre is tested. A hit on something inside the target, or on something that holds
    /// it, still counts as reaching it.
    /// </summary>
    static bool IsInReach(Node target) =>
        App.Display.HitTest(new Vector2(target.StageRect.MidX, target.StageRect.MidY)) is not { } hit
        || hit.Lineage().Contains(target) || target.Lineage().Contains(hit);

    protected override void Look()
    {
        List<SKRect> boxes = Targets.Length == 0
            ? []
            : [.. App.Scenes.Root.Subtree().Where(node => node.IsShown && Targets.Contains(node.Name) && IsInReach(node))
                .Select(node => node.StageRect)];
        if (boxes.SequenceEqual(ringed))
            return;
        ringed = boxes;
        Layer.ReplaceChildren(boxes.Select(box => SKRect.Inflate(box, Margin, Margin))
            .Select(box => new Panel(Ring).At(box.Left, box.Top, box.Width, box.Height)));
    }
}
