using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>The workshop's way to the chooser, lit on the days that have a competition.</summary>
public sealed class CompeteButton(Button button) : GameComponent
{
    public static Button Build(Action openChooser) =>
        Kit.Button(ButtonStyle.Outlined(Palette.Warning), "Benchmark", openChooser, Icons.Trophy)
            .Set(button => button.With(new CompeteButton(button)));

    protected override void EveryFrame() =>
        button.Interactable = Dropdown1.checkIfBenchmarkIsHappening(Items.otherData.day, Items.otherData.month);
}
