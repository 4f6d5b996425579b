namespace Kelvane.Game.Look;

/// <summary>What a part's record says about its looks: brand sets the colours, price the size and trim, year the style.</summary>
sealed class PartStyle
{
    const int FirstRainbowYear = 2016;

    /// <summary>By <see cref="ItemType"/>: the launch prices at which the three upper tiers begin.</summary>
    static readonly int[][] TierPrices =
    [
        [100, 230, 480], [40, 85, 150], [80, 140, 240], [60, 120, 250], [45, 85, 220], [100, 250, 600], [45, 69, 99],
        [0, 0, 0], [15, 30, 50], [20, 50, 110], [30, 70, 160], [7, 15, 30], [5, 10, 25],
    ];

    static readonly Dictionary<string, SKColor> BrandColors = new()
    {
        ["Kintel"] = Palette.Kintel,
        ["RMD"] = Palette.Rmd,
        ["RVIDIA"] = Palette.Rvidia,
        ["Mortar"] = Palette.Mortar,
        ["Plinth"] = new(0xFF4FC9B0),
        ["Ashgrove"] = new(0xFF4FC4FF),
        ["Veyra"] = new(0xFFFF4F6B),
        ["Bulwark"] = new(0xFF8FA8FF),
        ["Tamsin"] = new(0xFF3FBF9A),
        ["Emberwing"] = new(0xFFFF6A3D),
        ["Tortoise"] = new(0xFF4FC46F),
        ["Quillon"] = new(0xFFB57BFF),
        ["Ohmstead"] = new(0xFFFF8A3D),
        ["Joulery"] = new(0xFF4FDBD0),
        ["Brisk"] = new(0xFF5BD98A),
        ["Tundrix"] = new(0xFF7CCBFF),
        ["Rivulet"] = new(0xFF2FE0D8),
        ["Gloop"] = new(0xFFC08BFF),
        ["Nocturne"] = new(0xFFB57BFF),
    };

    readonly int seed;

    public PartStyle(Item part)
    {
        string[] words = part.name.Split(' ', 2);
        Brand = words[0];
        Model = words[^1];
        Year = part.releaseDate / 10000;
        Tier = (Tier)TierPrices[part.type].Count(price => part.releasePrice >= price);
        Accent = BrandColors.GetValueOrDefault(Brand, Palette.Info);
        seed = part.index;
    }

    public string Brand { get; }
    public string Model { get; }
    public int Year { get; }
    public Tier Tier { get; }
    public SKColor Accent { get; }

    public bool Lit => Tier >= Tier.Enthusiast;
    public bool Rainbow => Tier == Tier.Flagship && Year >= FirstRainbowYear;

    /// <summary>The colour of the part's lamps.</summary>
    public Brush Light => Rainbow ? Brush.Across(Materials.Spectrum) : Accent.Lighter(0.15f);

    public T ByTier<T>(T budget, T mainstream, T enthusiast, T flagship) => new[] { budget, mainstream, enthusiast, flagship }[(int)Tier];

    /// <summary>Always the same choice for one part, and another for its neighbour in the catalogue.</summary>
    public T Pick<T>(params T[] choices) => choices[seed % choices.Length];
}
