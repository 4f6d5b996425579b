/*
 * Holds the hair outlines and paints what a character wears over the face. A cut is split in two
 * because the head comes between its halves: the part behind is painted before the body, the
 * fringe after the face, and null leaves a half out. Eyewear and then headwear go on after the
 * fringe, so glasses lie over hair and hats over both. Coordinates are those of the 100-unit
 * square, with the face centred on x 50.
 */
namespace Kelvane.Game.Look;

sealed partial record Portrait
{
    /// <summary>
    /// Shared by the cuts that differ only behind the head. At x 50 it covers the forehead from
    /// about y 22 to 30, and it reaches down to 52 at the temples.
    /// </summary>
    const string CentreParting = "M28 52C22 12 78 12 72 52Q68 36 50 30Q32 36 28 52Z";

    /// <summary>Each cut's outline behind the head and over the forehead.</summary>
    static readonly Dictionary<Cut, (string? Behind, string? Fringe)> Cuts = new()
    {
        [Cut.Bald] = (null, null),
        [Cut.Short] = (null, "M29 48C22 12 78 12 71 48L67 36Q50 31 33 36Z"),
        [Cut.Parted] = (null, "M29 49C22 30 30 22 37 22C50 10 80 20 71 49L67 37Q50 39 39 31Q33 36 29 49Z"),
        [Cut.Spiky] =
            (null, "M29 48L23 30L30 30L28 18L38 22L42 10L50 19L59 10L62 22L73 18L70 30L77 31L71 48L66 35L58 38L52 33L44 38L35 34Z"),
        [Cut.Curly] = ("M27 56A9 9 0 0 1 19 41A10 10 0 0 1 25 23A11 11 0 0 1 41 13A12 12 0 0 1 59 13A11 11 0 0 1 75 23A10 10 0 0 1 81 41"
            + "A9 9 0 0 1 73 56Z", "M29 46C22 14 78 14 71 46Q66 43 66 36Q60 38 56 33Q50 38 44 33Q40 38 34 36Q34 43 29 46Z"),
        [Cut.Long] = ("M26 42C26 10 74 10 74 42Q75 66 80 86H20Q25 66 26 42Z", CentreParting),
        [Cut.Bob] = ("M24 44C24 10 76 10 76 44Q80 72 66 72H34Q20 72 24 44Z", "M27 56C19 10 81 10 73 56L67 39H42L40 33L37 39H33Z"),
        [Cut.Bun] = ("M40 16A10 10 0 1 1 60 16A10 10 0 1 1 40 16Z", CentreParting),
        [Cut.Pigtails] = ("M32 30C10 22 10 54 16 68Q30 58 30 40ZM68 30C90 22 90 54 84 68Q70 58 70 40Z", CentreParting),
        [Cut.Mohawk] = (null, "M43 33L39 15L45 18L49 5L54 17L61 12L57 33Q50 37 43 33Z"),
        [Cut.Wild] = ("M30 58L16 55L23 48L11 40L22 37L15 24L29 26L30 15L42 24H58L70 15L71 26L85 24L78 37L89 40L77 48L84 55L70 58Z", null),
    };

    void Eyewear(SKCanvas canvas)
    {
        if (Has(Wear.Glasses))
        {
            // The eyes are at 41.5 and 58.5, so each falls inside a lens of radius 6.8. The gap
            // between the lenses, 47.8 to 52.2, is what the bridge below spans.
            foreach (float x in (float[])[41, 59])
            {
                canvas.Disc(x, 49, 6.8f, 0x38FFFFFF);
                canvas.Disc(x, 49, 6.8f, Dark, 1.6f);
            }
            canvas.Path("M48 48H52M30 47L34 48M70 47L66 48", Dark, 1.6f);
        }
        if (Has(Wear.Shades))
        {
            canvas.Path("M30 44H70L67 52Q59 58 53 52L51.5 47.5H48.5L47 52Q41 58 33 52Z", Dark);
            canvas.Path("M37 51L41 46.5M57 51L61 46.5", 0x70FFFFFF, 1.4f);
        }
        if (Has(Wear.Goggles))
        {
            // The strap goes first and is wider than the lens, so that it shows on both sides of
            // it.
            canvas.Box(27, 45, 46, 7, Dark, 2);
            canvas.Box(32, 42, 36, 13, Brush.Diagonal(0xFF9AF3FF, 0xFF2F7FE0), 6);
            canvas.Box(32, 42, 36, 13, Dark, 6, 2);
            canvas.Path("M39 52L44 45M45 52L48 48", 0xA0FFFFFF, 1.4f);
        }
    }

    void Headwear(SKCanvas canvas)
    {
        // Cut from the shirt's colour, so that the hats which use it match the clothes.
        var cloth = Brush.Down(Shirt.Lighter(0.15f), Shirt.Darker(0.1f));
        var gold = Brush.Down(0xFFFFDF7E, 0xFFE09F26);
        (Wear Wear, string Top, Brush Fill, string Trim, Brush TrimFill)[] hats =
        [
            (Wear.Cap, "M28 37C27 10 73 10 72 37Z", cloth, "M27 35Q56 29 84 37Q84 42 76 41Q52 36 27 40Z", Shirt.Darker(0.35f)),
            (Wear.Beanie, "M28 34C28 8 72 8 72 34ZM45 13a5 5 0 1 1 10 0a5 5 0 1 1 -10 0Z", cloth, "M27 31Q50 26 73 31V40Q50 35 27 40Z",
                Shirt.Darker(0.3f)),
            (Wear.HardHat, "M28 35C27 8 73 8 72 35H77V40H23V35Z", gold, "M44 26a6 6 0 1 1 12 0a6 6 0 1 1 -12 0Z", Lights.Filament),
            (Wear.Crown, "M33 30L29 11L41 19L50 7L59 19L71 11L67 30Z", gold, "M50 19L53.5 23.5L50 28L46.5 23.5Z", Palette.Danger),
            (Wear.TopHat, "M33 32L31 7H69L67 32H79Q79 38 72 38H28Q21 38 21 32Z", 0xFF262430, "M32.5 25H67.5L67 32H33Z", 0xFFC9423A),
            (Wear.StrawHat, "M33 30C33 9 67 9 67 30Q90 32 88 40Q50 35 12 40Q10 32 33 30Z", gold, "M33.4 25H66.6L67 31H33Z", 0xFFB5533F),
            (Wear.Hood, "M25 52C22 6 78 6 75 52Q70 33 50 32Q30 33 25 52Z", cloth, "M25 52Q30 33 50 32Q70 33 75 52Q68 38 50 37Q32 38 25 52Z",
                0x60000000),
            (Wear.Antenna, "M49 13H51V22H58V27H42V22H49Z", Palette.Quiet, "M46 11a4 4 0 1 1 8 0a4 4 0 1 1 -8 0Z", Palette.Danger),
        ];
        // The tests are separate, so two hats would both be painted, in the order of the table.
        // The trim has to follow the top that it lies on.
        foreach (var hat in hats.Where(hat => Has(hat.Wear)))
        {
            canvas.Path(hat.Top, hat.Fill);
            canvas.Path(hat.Trim, hat.TrimFill);
        }
        // Outside the table, as it takes more than two shapes, and after it, so that the band runs
        // over a hat.
        if (Has(Wear.Headset))
        {
            canvas.Path("M26 48C22 8 78 8 74 48", Dark, 4);
            canvas.Path("M26 56Q28 67 39 66", Dark, 2);
            canvas.Disc(40, 66, 2.6f, Dark);
            // The cups are centred on x 26 and 74, where the band ends, and hide its ends and the
            // start of the microphone's arm.
            canvas.Box(21, 42, 10, 18, Dark, 4.5f);
            canvas.Box(69, 42, 10, 18, Dark, 4.5f);
            canvas.Path("M24.5 47V55M75.5 47V55", Palette.Action, 1.8f);
        }
    }
}
