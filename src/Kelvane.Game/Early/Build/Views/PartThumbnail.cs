namespace Kelvane.Game.Early.Build;

/// <summary>An early part's picture in a well, with the badge of an enhanced part.</summary>
public sealed class PartThumbnail : Panel
{
    readonly Image picture, placeholder, badge;

    public PartThumbnail() : base(Theme.Well)
    {
        picture = Add(new Image().Over(0.07f, 0.07f, 0.93f, 0.93f));
        placeholder = Add(Kit.Icon(null, Palette.Line.Lighter(0.15f), 44));
        badge = Add(new Image(Badges.Of(Icons.Sparkle, Palette.Bitcoin)).Size(34).Pin(Anchor.BottomRight, 4, 4).Hidden());
    }

    public PartThumbnail Show(OwnedPart part) => Show(part, part.Copy.Type);

    /// <summary>Without a part, the icon of the <see cref="ItemType"/> that belongs here.</summary>
    public PartThumbnail Show(OwnedPart? part, int type)
    {
        picture.Picture = part?.Copy.Entry.portrait;
        placeholder.Picture = part is null ? Icons.ForType(type) : null;
        badge.Active = part is { Stored.Enhanced: true };
        return this;
    }
}
