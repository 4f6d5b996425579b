namespace Kelvane.Playtesting;

/// <summary>
/// A screenshot shrunk to the mean brightness of each square of pixels: small enough to keep, coarse enough that the last bit
/// of a processor's blending averages out, fine enough that a moved stroke or a changed colour shows.
/// </summary>
public sealed class LuminanceGrid
{
    /// <summary>Stage units on a side of each square.</summary>
    public const int Square = 8;

    // Weights of red, green and blue in a brightness, out of this sum.
    const int RedWeight = 299, GreenWeight = 587, BlueWeight = 114, WeightSum = 1000;

    readonly byte[] cells;

    LuminanceGrid(int width, int height, byte[] cells) => (Width, Height, this.cells) = (width, height, cells);

    public int Width { get; }
    public int Height { get; }

    public byte this[int x, int y] => cells[y * Width + x];

    /// <param name="cell">Pixels on a side of each square.</param>
    public static LuminanceGrid Of(SKBitmap shot, int cell)
    {
        int width = shot.Width / cell, height = shot.Height / cell;
        long[] sums = new long[width * height];
        var pixels = shot.GetPixelSpan();
        (int red, int blue) = shot.ColorType == SKColorType.Rgba8888 ? (0, 2) : (2, 0);
        for (int y = 0; y < height * cell; y++)
        {
            var row = pixels.Slice(y * shot.RowBytes, width * cell * 4);
            int first = y / cell * width;
            for (int x = 0; x < width * cell; x++)
                sums[first + x / cell] += row[x * 4 + red] * RedWeight + row[x * 4 + 1] * GreenWeight + row[x * 4 + blue] * BlueWeight;
        }

        long perCell = (long)cell * cell * WeightSum;
        return new(width, height, [.. sums.Select(sum => (byte)((sum + perCell / 2) / perCell))]);
    }

    /// <summary>Reads a grid kept as a grey picture.</summary>
    public static LuminanceGrid Read(string file)
    {
        using var kept = SKBitmap.Decode(file) ?? throw new PlaytestException($"{file} is not a picture.");
        using var grey = new SKBitmap(new SKImageInfo(kept.Width, kept.Height, SKColorType.Gray8, SKAlphaType.Opaque));
        if (!kept.CopyTo(grey, SKColorType.Gray8))
            throw new PlaytestException($"{file} is not a grey picture.");
        return new(grey.Width, grey.Height, grey.GetPixelSpan().ToArray());
    }

    /// <param name="scale">Pixels on a side of each square: more than one to look at it beside a screenshot.</param>
    public void Write(string file, int scale = 1)
    {
        using var grey = new SKBitmap(new SKImageInfo(Width * scale, Height * scale, SKColorType.Gray8, SKAlphaType.Opaque));
        var pixels = grey.GetPixelSpan();
        for (int y = 0; y < grey.Height; y++)
        {
            for (int x = 0; x < grey.Width; x++)
                pixels[y * grey.RowBytes + x] = this[x / scale, y / scale];
        }

        Playtest.Write(grey, file);
    }

    /// <summary>The squares whose brightness differs by more than the tolerance; all of them if the grids differ in size.</summary>
    public List<SKPointI> Differences(LuminanceGrid other, int tolerance)
    {
        var differences = new List<SKPointI>();
        bool sameSize = other.Width == Width && other.Height == Height;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (!sameSize || Math.Abs(this[x, y] - other[x, y]) > tolerance)
                    differences.Add(new SKPointI(x, y));
            }
        }

        return differences;
    }
}
