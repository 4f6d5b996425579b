/*
 * Lays out the overclock window and connects its controls to the manager, which does the
 * reckoning. Build makes this view and the result view, hands both to the manager and joins them
 * in one node; the manager needs them before Overclock is called. Show fills in what stays fixed
 * while a clock is chosen, and the manager sets the slider, clock field and meters itself.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Assembly;

/// <summary>The widgets of the overclock window.</summary>
public sealed class OverclockView
{
    readonly Label OCPartNametxt = Kit.Text().Bold().Centered(), OCInfotxt = Kit.Text(), stock = Kit.Caption(), limit = Kit.Caption();
    readonly Image picture = new();
    readonly Node Integrity = Kit.Row().Gap(4).Packed(Align.Center);
    readonly Dialog dialog;

    OverclockView(OverclockManager manager)
    {
        // The range of 0 to 1 holds until Overclock sets the one for the chosen part.
        OCSlider = Kit.Slider(0, 1, _ => manager.OnOverclockValueSlided(), Palette.Warning).Named("clockSlider");
        // Whole steps let the manager cast the value to int without losing a fraction.
        OCSlider.WholeNumbers = true;
        OCAmmount = Kit.NumberField("", manager.OnOverclockValueWritten).Width(150).Named("clock");
        dialog = Kit.Dialog("Overclock",
            Kit.Columns(
                Kit.Well(picture.Grow(), OCPartNametxt, Kit.Caption("Integrity").Centered(), Integrity).Gap(8).Pad(Theme.Padding)
                    .Width(440),
                Kit.Column(
                    Kit.Row(OCInfotxt, OCAmmount, Kit.Text("MHz"), stock.RightAligned().Grow()),
                    OCSlider,
                    Power,
                    Temp,
                    limit,
                    Kit.Caption("Every part has a hidden limit. A success costs 1 integrity and a failure 2; at 0 the part is destroyed."))
                    .Gap(20).Grow()).Gap(32),
            Kit.ButtonRow(Kit.Button("Back", manager.Back), Kit.PrimaryButton("Confirm", manager.ConfirmOverclock, Icons.Gauge)))
            .Sized(1240).OnDismiss(manager.Back);
        MoveScript = xyScaleAnim.On(dialog);
    }

    public Slider OCSlider { get; }
    public TextField OCAmmount { get; }
    /// <summary>
    /// Initialised before the constructor body runs, which places both meters in the dialog.
    /// </summary>
    public Meter Power { get; } = new("Power draw", Icons.Power);
    public Meter Temp { get; } = new("Temperature", Icons.Temperature);
    public xyScaleAnim MoveScript { get; }

    public static Node Build(OverclockManager manager)
    {
        manager.View = new OverclockView(manager);
        manager.Result = new OverclockResultView(manager.CloseOCAnim);
        return new Node(manager.View.dialog, manager.Result.Dialog).With(manager);
    }

    /// <summary>
    /// One icon per point of integrity; 0 gives none, and a negative count would throw, which the
    /// manager's floor of 0 rules out after wear.
    /// </summary>
    public static IEnumerable<Node> Pips(int count) => Enumerable.Range(0, count).Select(_ => Kit.Icon(Icons.Shield, Palette.Action, 34));

    public void Show(Item part, string clockName, int stockClock)
    {
        (OCPartNametxt.Text, OCInfotxt.Text, picture.Picture) = (part.name, clockName, part.portrait);
        stock.Text = $"Stock: {stockClock} MHz";
        limit.Text = $"This part works up to {part.maxTemp} C.";
        Integrity.ReplaceChildren(Pips(part.integrity));
    }
}
