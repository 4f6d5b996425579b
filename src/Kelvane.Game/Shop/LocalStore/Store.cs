using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

/// <summary>Slides the local store's panels in and out, and gives the tutorial's shopping hints.</summary>
public sealed class Store : GameComponent
{
    public MoveTowards PartInfoAnim { get; set; } = null!;

    /// <summary>The category panels by panel index, from 1.</summary>
    public Dictionary<int, MoveTowards> StoreListAnim { get; } = [];

    /// <summary>Whether a category's drawer is open or opening.</summary>
    public bool ShowsDrawer => StoreListAnim.Values.Any(slide => slide.moveforward);

    /// <summary>The panel opened last; 0 before the first.</summary>
    public int Index { get; private set; }

    static TutorialManager? Tutorial => App.Find<TutorialManager>() is { tutStage: not TutorialManager.Closed } running ? running : null;

    public void PressedOnItemStore(int index)
    {
        Index = index;
        StoreListAnim[index].MoveForward();
        if (Tutorial is not { } tutorial)
            return;
        var aisle = Aisle.All[index - 1];
        if (aisle.RefreshesStage)
            tutorial.RefreshStage();
        (tutorial.txt_Title.Text, tutorial.txt_Text.Text) = (aisle.Title, aisle.Hint);
    }

    public void StoreQuit()
    {
        StoreListAnim.GetValueOrDefault(Index)?.MoveBackward();
        PartInfoAnim.MoveBackward();
        if (Index != 0)
            Tutorial?.RefreshStage();
        else
            Tutorial?.Minimise();
    }

    /// <summary>Closes the part panel and every category panel but the one opened last.</summary>
    public void IfDown()
    {
        if (PartInfoAnim.moveforward)
            PartInfoAnim.MoveBackward();
        foreach (var (index, panel) in StoreListAnim)
        {
            if (panel.moveforward && index != Index)
                panel.MoveBackward();
        }
    }
}
