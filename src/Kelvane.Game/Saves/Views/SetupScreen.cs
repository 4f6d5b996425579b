/*
 * Lays out the title screen: a picture of a PC on the left, and the logo and the new-game form on
 * the right. It keeps no choices of its own. Field and mode changes go straight to UIManager,
 * which writes the accepted date back through the public fields and switches the two notes.
 * AllItems.instance must be in place before the constructor runs, as it supplies the slot name and
 * the parts.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Saves;

/// <summary>The title screen, on which a new game is set up.</summary>
public sealed class SetupScreen
{
    public SetupScreen(UIManager ui)
    {
        yearField = Kit.NumberField("Year", ui.ChangedYear).Named("year");
        monthField = Kit.NumberField("Month", ui.ChangedMonth).Named("month");
        dayField = Kit.NumberField("Day", ui.ChangedDay).Named("day");
        // Has no handler: ContinueFromGameSetup reads IsOn when Start is pressed, storing tutorial
        // stage 1 for on and TutorialManager.Closed for off.
        Tutorial = Kit.Toggle("Show me around (tutorial)", null, on: true).Named("tutorial");
        // The chip names the slot that is current while the form is built. The dropdown's mode
        // goes to GameModeChanged, which compares it with SlotKeys.Sandbox, so its entries must
        // stay in step with those keys.
        var form = Kit.Card(
            Kit.Row(Kit.Heading("New game").Grow(), Kit.Chip(SaveSlots.Title(AllItems.instance.currentSaveName), Palette.Info, Icons.Save)),
            Kit.Caption("Game mode"),
            Kit.Dropdown(["Career", "Sandbox"], ui.GameModeChanged).Named("mode"),
            new Node(CareerStuff, SandboxStuff.Hidden()).Height(72),
            Kit.Row(Labelled("Start year", yearField), Labelled("Month", monthField), Labelled("Day", dayField)),
            Tutorial,
            Kit.Row(
                Kit.Button("Saves", ui.OpenSaves, Icons.Load).Height(64),
                Kit.PrimaryButton("Start", ui.ContinueFromGameSetup, Icons.Play).Height(64).Grow())).Pad(40, 36);
        var showPC = new Assembly.PCPicture();
        foreach (var (slot, part) in DeveloperPCs.Tower(AllItems.instance.allItems))
            showPC.ShowPart(part, slot);
        // Logo and form share the left edge 1090 and the width 680, so moving one means moving the
        // other.
        Root = new Panel().OnLayer(Layers.Dialog).Bleeding().Holding(
            Kit.Backdrop(Backdrops.Workbench).Set(backdrop => backdrop.Tint = Palette.Quiet.Darker(0.3f)),
            new Node(
                showPC.At(150, 130, 800, 840),
                new Image(Logos.Kelvane).At(1090, 100, 680, 170),
                Kit.Text("One bench, one screwdriver, and every PC since 2009.").Centered().At(1070, 264, 720, 40),
                form.Pin(Anchor.TopLeft, 1090, 340).Width(680)).Size(Display.StageWidth, Display.StageHeight));
    }

    public Node Root { get; }
    public TextField yearField { get; }
    public TextField monthField { get; }
    public TextField dayField { get; }
    public Toggle Tutorial { get; }
    public Label CareerStuff { get; } =
        Note($"Start with {AllItems.start_money.Money()}. Win competitions, fill orders and make your name.");
    /// <summary>
    /// Shares one 72-high node with CareerStuff, so only one of them may show. The constructor
    /// hides this one, which agrees with the Career mode that OpenSetup selects.
    /// </summary>
    public Label SandboxStuff { get; } = Note("Money is no object: build whatever you like. Achievements are switched off.");

    static Label Note(string text) => Kit.Text(text).Colored(Palette.Quiet).TopAligned();

    static Node Labelled(string name, TextField input) => Kit.Column(Kit.Caption(name), input).Gap(6).Grow();
}
