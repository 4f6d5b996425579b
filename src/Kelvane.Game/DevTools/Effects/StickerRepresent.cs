namespace Kelvane.Game.DevTools;

/// <summary>Gives a sticker its finish only while it lies inside a fixed window.</summary>
public sealed class StickerRepresent(Image content, SKColor normal) : Component
{
    protected override void FixedStep() =>
        content.Tint = content.Position is { X: >= -140 and <= 115, Y: >= -100 and <= 120 } ? normal : SKColors.White;
}
