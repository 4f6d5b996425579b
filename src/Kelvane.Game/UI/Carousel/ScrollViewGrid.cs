namespace Kelvane.Game.UI;

/// <summary>A carousel: the item nearest the middle is the chosen one, and a released drag glides until it stands there.</summary>
public sealed class ScrollViewGrid : Component
{
    const float GlideSeconds = 1.1f, TallHeight = 230, ShortHeight = 130, FadeDistance = 400, Faintest = 0.4f;

    readonly Node content = Kit.Row();
    readonly ScrollView scrollObject;
    readonly Button previous, next;
    readonly Action<int> centred;
    readonly float itemWidth, width;
    bool moveInvContent;
    float t, contentMovePosX;

    /// <param name="viewWidth">The most room that the carousel may take; it shows as many whole items as fit.</param>
    /// <param name="centred">Told the position, from 0, of each item that comes to the middle.</param>
    public ScrollViewGrid(float viewWidth, float itemWidth, Action<int> centred)
    {
        (this.itemWidth, width, this.centred) = (itemWidth, itemWidth + Theme.Gap, centred);
        // The middle item and as many whole ones on each side as fit: the view ends at an item's edge, never across one.
        int besides = Math.Max(0, (int)((viewWidth - itemWidth) / 2 / width));
        viewWidth = itemWidth + 2 * besides * width;
        scrollObject = new ScrollView(content.Pad((viewWidth - itemWidth) / 2, 0), horizontal: true) { HasBar = false };
        scrollObject.DragStarted += () => moveInvContent = false;
        scrollObject.DragEnded += () => GlideTo(InvBar_ReturnItemGridID());
        scrollObject.Wheeled += _ => GlideTo(InvBar_ReturnItemGridID());
        previous = Kit.IconButton(Icons.ChevronLeft, "Previous", () => Select(selectedID - 1));
        next = Kit.IconButton(Icons.ChevronRight, "Next", () => Select(selectedID + 1));
        Kit.Row(previous, scrollObject.Size(viewWidth, TallHeight), next).Packed(Align.Center).With(this);
    }

    /// <summary>The centred item, from 1.</summary>
    public int selectedID { get; private set; } = 1;

    IReadOnlyList<Node> DisplayedItems => content.Children;

    /// <summary>Replaces the items by tiles with the given faces, and reports the one in the middle.</summary>
    public void Spawn(IEnumerable<Node> faces, int first = 0)
    {
        content.ReplaceChildren(
            faces.Select((face, position) => Kit.Tile(() => Select(position + 1), face.Grow()).Pad(12).Size(itemWidth, ShortHeight)));
        (moveInvContent, selectedID, scrollObject.Offset) = (false, first + 1, InvBar_ReturnItemPosition(first + 1));
        InvBar_DisplayItemInfo();
    }

    protected override void EveryFrame()
    {
        if (moveInvContent)
        {
            t -= Clock.FrameTime;
            scrollObject.Offset = Motion.Lerp(contentMovePosX, scrollObject.Offset, t);
            moveInvContent = t > 0;
        }
        else if (scrollObject.IsDragging && InvBar_ReturnItemGridID() != selectedID)
        {
            selectedID = InvBar_ReturnItemGridID();
            InvBar_DisplayItemInfo();
        }

        for (int position = 0; position < DisplayedItems.Count; position++)
        {
            float distance = Math.Abs(position * width - scrollObject.Offset);
            DisplayedItems[position].Height(Math.Max(ShortHeight, TallHeight - distance)).Alpha =
                Math.Clamp(1.2f - distance / FadeDistance, Faintest, 1);
        }
    }

    int InvBar_ReturnItemGridID() => Math.Clamp((int)MathF.Round(1 + scrollObject.Offset / width), 1, Math.Max(1, DisplayedItems.Count));

    float InvBar_ReturnItemPosition(int index) => width * (index - 1);

    void Select(int index)
    {
        GlideTo(index);
        t = 1;
    }

    void GlideTo(int index)
    {
        (contentMovePosX, t, moveInvContent, scrollObject.Velocity) = ((int)InvBar_ReturnItemPosition(index), GlideSeconds, true, 0);
        if (index == selectedID)
            return;
        selectedID = index;
        InvBar_DisplayItemInfo();
    }

    void InvBar_DisplayItemInfo()
    {
        (previous.Interactable, next.Interactable) = (selectedID > 1, selectedID < DisplayedItems.Count);
        foreach (var (position, tile) in DisplayedItems.Cast<Button>().Index())
            tile.IsSelected = position == selectedID - 1;
        if (DisplayedItems.Count > 0)
            centred(selectedID - 1);
    }
}
