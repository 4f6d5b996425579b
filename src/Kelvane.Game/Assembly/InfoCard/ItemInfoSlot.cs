/*
 * Shows one part as a card with two faces, a summary and a list of specifications, in the same
 * box. The constructor builds both faces once; Refresh then fills them from Item and the display
 * flags, and has to be called after those change. MoreInfo and LessInfo switch faces without
 * touching the content, so a card that is open stays open when another part is shown.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Assembly;

/// <summary>A card that shows one part, and opens to its specifications. Give it a box of about 300 by 440.</summary>
public sealed class ItemInfoSlot : Panel
{
    readonly Label NameTxt = Kit.Caption().Bold().Colored(Palette.Text).Centered();
    readonly Image ItemImage = new();
    readonly Node summary = Kit.Column().Gap(2), specs = Kit.Column().Gap(2), lessInfoWindow;
    readonly Chip overclockedIcon = Kit.Chip("OC", Palette.Warning, Icons.Gauge);
    readonly Button MoreInfoButton;
    readonly xyScaleAnim MoreInfoAnim;

    public ItemInfoSlot() : base(Theme.Raised with { Border = Palette.Line })
    {
        MoreInfoButton = Kit.Button("More info", MoreInfo, Icons.Info);
        lessInfoWindow = Kit.Column(new Node(ItemImage, overclockedIcon.Pin(Anchor.TopRight)).Grow(), summary, MoreInfoButton).Gap(8);
        var moreInfoWindow = Kit.Column(specs.Grow(), Kit.Button("Less info", LessInfo, Icons.Back)).Gap(8).Hidden();
        // Starts at zero scale, so that the first MoreInfo has a closed window to open.
        moreInfoWindow.Scale = Vector2.Zero;
        moreInfoWindow.With(MoreInfoAnim = new xyScaleAnim { container = moreInfoWindow });
        Add(Kit.Column(NameTxt.Height(58), new Node(lessInfoWindow, moreInfoWindow).Grow()).Gap(8).Pad(Theme.Gap));
    }

    public Item? Item { get; set; }
    public bool displayScore { get; set; } = true;
    public bool displayPower { get; set; } = true;
    public bool moreInfo { get; private set; }

    public void Refresh()
    {
        // An empty item leaves the card with what it showed before.
        if (State.Item.IsEmpty(Item))
            return;
        var rows = InfoRows.Of(Item);
        NameTxt.Text = Item.name;
        ItemImage.Picture = Item.portrait;
        MoreInfoButton.Interactable = rows.Length > 0;
        // Item.index counts from 1 and the list from 0: index 1 is compared with entry 0 of its
        // type.
        overclockedIcon.Active = Overclocking.DiffersFromStock(Item, AllItems.instance.allItems[Item.type][Item.index - 1]);
        specs.ReplaceChildren(rows.Select(row => Row(row.Name, row.Value)));
        summary.ReplaceChildren();
        // A null stands for a row left out: a score of 0, a power below 1, or a flag turned off.
        summary.AddAll(
            Item.bench_perf != 0 && displayScore ? Row("Score", Item.bench_perf.Show()) : null,
            Row("Price ($)", Item.boughtPrice.Show(), "#"),
            Item.power >= 1 && displayPower ? Row("Power", $"{Item.power} w", "# w") : null);
    }

    public void MoreInfo()
    {
        (moreInfo, lessInfoWindow.Active) = (true, false);
        MoreInfoAnim.GoForward();
    }

    public void LessInfo()
    {
        (moreInfo, lessInfoWindow.Active) = (false, true);
        MoreInfoAnim.GoBack();
    }

    static Node Row(string name, string value, string? form = null)
    {
        var figure = Kit.Figure(value).Sized(Theme.SmallSize);
        return Kit.Stat(name, form is null ? figure : figure.Keeps(form));
    }
}
