using Kelvane.Game.Shop;

namespace Kelvane.Game.Early;

/// <summary>The six category buttons of the first-generation screens.</summary>
public sealed class KindButtons : Node
{
    readonly Button[] buttons;

    /// <param name="picked">Given the button's position in <see cref="EarlyShopping.Kinds"/>, also when it is picked again.</param>
    public KindButtons(Action<int> picked)
    {
        Layout = new StackLayout(IsRow: true, 8, Align.Center);
        buttons = [.. EarlyShopping.Kinds.Select((type, position) => Add(Kit.Button(TitleOf(type), () =>
        {
            Select(position);
            picked(position);
        }, Icons.ForType(type)).Pad(Theme.Gap, 0)))];
    }

    public static string TitleOf(int type) => Department.All.First(each => each.Type == type).Title;

    /// <summary>Marks one button; any other position marks none.</summary>
    public void Select(int position)
    {
        foreach (var (each, button) in buttons.Index())
            button.IsSelected = each == position;
    }
}
