/*
 * Paints three competition backdrops, each from back to front: the wall down to FloorTop, then the
 * floor through Boards, then the props that stand on it. Later strokes cover earlier ones, so the
 * order of calls shapes the picture. Side props go through BothSides, which runs them a second
 * time mirrored. Rack and Cabinet draw upwards from an origin at their foot, and the caller places
 * and sizes them with At.
 */
namespace Kelvane.Game.Look;

static partial class Venues
{
    public static void Arcade(SKCanvas canvas)
    {
        canvas.Band(0, FloorTop, Brush.Down(0xFF110D2A, 0xFF261548, 0xFF5C2162));
        canvas.Stars(canvas.Wide(80, 500), 110);
        canvas.Glow(Middle, 560, 700, 460, Pink.Faded(0.2f));
        // Each pass draws the whole disc through another strip, so the colours line up across the
        // cuts. Slices 0 to 2 leave no gap; after that the gaps widen by 5, as slice 3 ends at 484
        // and slice 4 starts at 488, while slice 4 ends at 531 and slice 5 starts at 540.
        for (int slice = 0; slice < 9; slice++)
        {
            var strip = canvas.Wide(280 + slice * 52, 333 + slice * 52 - Math.Max(0, slice - 2) * 5);
            canvas.Within(strip, 0, () => canvas.Disc(Middle, 560, 270, Brush.Down(0x58FFB765, 0x38FF5FB0)));
        }
        canvas.Skyline(canvas.Wide(590, FloorTop), 0xFF1B1238, 0.06f);
        Boards(canvas, 0xFF1C1238, Pink.Faded(0.35f), Pink, tiled: true);
        BothSides(canvas, () =>
        {
            canvas.Neon("M60 520V200L140 120H760", Cyan);
            canvas.Neon("M92 460V214L154 152H560", Pink, 4);
            canvas.At(50, 850, () => Cabinet(canvas));
        });
        canvas.Glow(Middle, 124, 130, 80, Cyan.Faded(0.35f));
        canvas.Icon(Icons.Gamepad, Middle, 130, 84, Cyan.Lighter(0.5f));
    }

    public static void Expo(SKCanvas canvas)
    {
        canvas.Panelling(0, FloorTop, 160, 0xFF182438);
        var screen = new SKRect(300, 200, 1620, 750);
        canvas.Glow(Middle, 470, 1000, 500, Palette.Info.Faded(0.25f));
        canvas.Box(screen, Brush.Diagonal(0xFF173A66, 0xFF142545, 0xFF272A62), 14);
        canvas.Within(screen, 14, () => BothSides(canvas, () =>
        {
            for (int trace = 0; trace < 9; trace++)
            {
                // The remainder is taken after the product: trace 3 gives 159 % 150 = 9, so a run
                // of 79.
                float y = 250 + trace * 56, run = 70 + trace * 53 % 150, bend = trace < 4 ? 30 : -30;
                canvas.Path($"M300 {y}h{run}l30 {bend}h80", Palette.Info.Faded(0.2f), 3);
                // The line ends at 410 + run, so a ring of radius 7 centred at 417 + run just
                // touches its tip.
                canvas.Disc(417 + run, y + bend, 7, Palette.Info.Faded(0.35f), 3);
            }
        }));
        canvas.Box(screen, 0xFF0B0F17, 14, 10);
        Boards(canvas, 0xFF243149, 0x28A0C8FF, Palette.Info, tiled: true);
        BothSides(canvas, () =>
        {
            canvas.Path("M90 132H230V560L160 610L90 560Z", Brush.Down(0xFF2A68AC, 0xFF1A3564));
            canvas.Icon(Icons.Cpu, 160, 360, 88, 0xC0EAF0F7);
            canvas.Path("M116 450H204M132 474H188", 0x70EAF0F7, 7);
            canvas.Plant(160, 836, 2);
        });
        Rig(canvas, Palette.Text, Palette.Info);
    }

    public static void ServerHall(SKCanvas canvas)
    {
        canvas.Panelling(0, FloorTop, 120, 0xFF1B2028);
        canvas.Glow(Middle, 480, 760, 460, Palette.Bitcoin.Faded(0.2f));
        canvas.Disc(Middle, 460, 220, Palette.Bitcoin.Faded(0.1f), 16);
        canvas.Icon(Icons.Power, Middle, 460, 290, Palette.Bitcoin.Faded(0.1f));
        Boards(canvas, 0xFF272D37, 0x70090B0F, Palette.Bitcoin, tiled: true);
        BothSides(canvas, () =>
        {
            canvas.At(410, 806, () => Rack(canvas, shade: 0.65f), 0.7f);
            canvas.At(240, 822, () => Rack(canvas, shade: 0.4f), 0.86f);
            canvas.At(36, 846, () => Rack(canvas, shade: 0), 1.04f);
            // The cables start just inside the rack tops. The nearest rack is 600 * 1.04 = 624
            // high and stands at 846, so its top is at 222 and its cables start at 226.
            canvas.Path("M120 226Q130 150 220 130M310 308Q330 170 440 130M470 388Q500 180 660 130", 0xFF8A5A22, 5);
            canvas.Path("M150 226Q170 170 300 130M340 308Q380 190 520 130", 0xFF285C80, 5);
            canvas.Beam(720, 146, 720, 300, Palette.Bitcoin.Faded(0.18f), mouth: 90);
            canvas.Neon("M630 146H810", Palette.Bitcoin, 9);
        });
        canvas.Band(104, 136, Brush.Down(0xFF434C5C, 0xFF1B2028));
        // Each repeat draws a slash and ends 40 units further on at the same height. This stays
        // outside BothSides so that the slashes lean one way all along.
        canvas.Path("M20 128" + string.Concat(Enumerable.Repeat("l16 -16m24 16", 48)), Gold.Faded(0.55f), 7);
    }

    static void Rack(SKCanvas canvas, float shade)
    {
        // The shade doubles as the seed, so racks of different shade get different seeds and the
        // mirrored pass reuses the same ones.
        var dice = new Dice((int)(shade * 100));
        canvas.Box(0, -600, 180, 600, Brush.Across(0xFF2F3745, 0xFF151920), 6);
        for (float y = -586; y < -40; y += 44)
        {
            canvas.Box(12, y, 156, 38, Brush.Down(0xFF232A36, 0xFF12161D), 3);
            canvas.Path($"M82 {y + 11}h74m-74 8h74m-74 8h74", 0xFF07090C, 3);
            for (int led = 0; led < 3; led++)
                canvas.Led(28 + led * 15, y + 19, dice.Pick([Palette.Action, Palette.Bitcoin, Palette.Bitcoin, Palette.Line]));
        }
        canvas.Box(0, -600, 180, 600, Palette.Ink.Faded(shade), 6);
    }

    static void Cabinet(SKCanvas canvas)
    {
        canvas.Glow(80, 0, 130, 20, 0xD0000000);
        canvas.Path("M6 -310H154V-150L164 -120L154 -108V0H6V-108L-4 -120L6 -150Z", Brush.Across(0xFF2C2158, 0xFF17112F));
        canvas.Box(16, -300, 128, 34, Brush.Across(Pink, Gold), 4);
        canvas.Glow(80, -204, 130, 110, Cyan.Faded(0.25f));
        canvas.Box(20, -254, 120, 96, Brush.Radial(0xFF175068, 0xFF0A1A2C), 10);
        // The second row jumps 30 units, which is 8 + 14 + 8, so it misses out the third dash.
        canvas.Path("M40 -238h14m8 0h14m8 0h14m8 0h14M40 -226h14m8 0h14m30 0h14M66 -172h30M92 -198h1", Cyan, 6);
        canvas.Path("M6 -150H154L164 -120H-4Z", 0xFF46357F);
        canvas.Line(42, -132, 42, -150, Palette.Quiet, 4);
        canvas.Disc(42, -153, 8, Palette.Danger);
        canvas.Oval(96, -134, 9, 5, Gold);
        canvas.Oval(124, -134, 9, 5, Cyan);
        canvas.Box(56, -84, 48, 52, 0xFF0E0A1F, 4);
        canvas.Path("M71 -70v12M89 -70v12", Palette.Danger, 5);
    }
}
