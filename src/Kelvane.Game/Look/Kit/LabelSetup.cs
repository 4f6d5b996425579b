namespace Kelvane.Game.Look;

/// <summary>Chainable set-up for labels.</summary>
public static class LabelSetup
{
    extension(Label label)
    {
        public Label Sized(float size) => label.Set(it => it.FontSize = size);

        public Label Colored(SKColor color) => label.Set(it => it.Color = color);

        public Label Bold() => label.Set(it => it.IsBold = true);

        public Label Rich() => label.Set(it => it.IsRich = true);

        public Label OneLine() => label.Set(it => it.Wraps = false);

        public Label Centered() => label.Set(it => it.Across = Align.Center);

        public Label RightAligned() => label.Set(it => it.Across = Align.End);

        public Label TopAligned() => label.Set(it => it.Down = Align.Start);

        /// <summary>Shrinks the text as far as needed to fit its box, but never below what can be read.</summary>
        public Label BestFit(float smallest = Theme.SmallSize) => label.Set(it => it.MinFontSize = smallest);
    }
}
