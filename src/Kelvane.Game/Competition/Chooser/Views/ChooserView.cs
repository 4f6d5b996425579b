/*
 * Builds the chooser's window and stores its parts in the fields of the BenchmarkChooseUI, whose
 * methods are the callbacks of the carousels and buttons. The Entry methods make the carousel
 * entries, one from any picture and one from a PC's parts. Build must run before OpenWindow, which
 * uses those fields.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>The competition chooser: a carousel with its details at the left, the entrant at the right.</summary>
public static class ChooserView
{
    const float CarouselWidth = 940, EntryWidth = 250;

    public static Node Build(BenchmarkChooseUI chooser)
    {
        // Made ahead of the window, because its Figures panel and its main part go into different
        // columns below.
        chooser.Entrant = new EntrantDetails(chooser.ChoosePCPressed);
        chooser.ScrollScript = new ScrollViewGrid(CarouselWidth, EntryWidth, chooser.DisplayBenchmarkInfo);
        chooser.PCChooseView = new ScrollViewGrid(CarouselWidth, EntryWidth, chooser.DisplayPCInfo);
        // Both groups sit in the same node, one in the place of the other; the chooser's ShowStep
        // activates one of them together with the matching buttons.
        chooser.Window = Kit.Dialog("", Kit.Columns(
            new Node(
                chooser.BenchmarkChooseGOGroup = Kit.Column(chooser.ScrollScript.Node.Named("competitions"), chooser.Details.Grow()),
                chooser.PCChooseGOGroup = Kit.Column(chooser.PCChooseView.Node.Named("pcs"), chooser.Entrant.Figures.Grow())).Grow(),
            Kit.Well(
                chooser.Entrant.Grow(),
                chooser.ChoosePCButton = Kit.Button("Choose PC", chooser.ChoosePCPressed, Icons.Pc).Named("choosePC"),
                chooser.ConfirmPCButton = Kit.PrimaryButton("Confirm PC", chooser.ConfirmChoosingPC, Icons.Check).Named("confirmPC")
                    .Height(72),
                chooser.Button_GoToBenchmark = Kit.PrimaryButton("Enter competition", chooser.GoToBenchmark, Icons.Trophy).Named("enter")
                    .Height(72))
                .Pad(Theme.Padding).Width(480)).Gap(32).Grow()).Sized(1680, 960);
        return chooser.Window.With(chooser);
    }

    public static Node Entry(Node picture, string name) =>
        Kit.Column(picture.Grow(), Kit.Caption(name).Colored(Palette.Text).Bold().Centered()).Gap(6);

    public static Node Entry(IReadOnlyList<Item?> pc, string name)
    {
        var picture = new RepresentOnePC();
        picture.BuildPC(pc);
        return Entry(picture.View(), name);
    }
}
