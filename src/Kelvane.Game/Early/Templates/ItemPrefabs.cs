namespace Kelvane.Game.Early;

/// <summary>The part templates by kind. Position k holds the catalogue part with index k; position 0 is empty and means no part.</summary>
public sealed class ItemPrefabs(IReadOnlyList<Item[]> catalogue)
{
    /// <summary>Templates exist for the <see cref="ItemType"/>s below this one: graphics cards up to cases.</summary>
    public const int Kinds = ItemType.pcCase + 1;

    readonly PartTemplate[][] byType =
        [.. catalogue.Take(Kinds).Select(PartTemplate[] (parts) => [null!, .. parts.Select(part => new PartTemplate(part))])];

    public PartTemplate[] GPUPrefabs => byType[ItemType.gpu];
    public PartTemplate[] CPUPrefabs => byType[ItemType.cpu];

    /// <summary>The templates of an <see cref="ItemType"/>, without the empty first position.</summary>
    public IEnumerable<PartTemplate> All(int type) => byType[type].Skip(1);

    /// <summary>A template by its number, or null when there is none. Copy it before changing it.</summary>
    public PartTemplate? Find(int type, int number) => byType.ElementAtOrDefault(type)?.ElementAtOrDefault(number);
}
