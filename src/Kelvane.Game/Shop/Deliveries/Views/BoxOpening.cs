/*
 * Shows one box in three animated steps over a dimmed, clickable screen. The constructor builds
 * the picture and plays Arrive; Open plays Force, which leads on to Reveal. Clicks go to the
 * action passed in, and it is the caller who counts them and decides when to call Open and when to
 * remove the node. Each step sets its pose from a progress of 0 to 1 alone, so a step can be
 * jumped to its end.
 */
namespace Kelvane.Game.Shop;

/// <summary>One box, close up: a parcel is cut open with a knife, a crate is prised open with a crowbar, and the part rises.</summary>
sealed class BoxOpening : Button
{
    const string Arrive = "Arrive", Force = "Force", Reveal = "MoveUp";
    /// <summary>
    /// Shift runs upward while At runs downward. The part's centre rests at 560 + 200 = 760, and a
    /// Rise of 410 brings it to 350, the centre of the rays.
    /// </summary>
    const float CutSeconds = 1, PriseSeconds = 0.45f, Rise = 410, ClosedLift = 190;

    static readonly Picture Rays = new(nameof(Rays), 400, 400, canvas =>
    {
        canvas.Glow(200, 200, 200, 200, Palette.Warning.Faded(0.4f));
        for (int ray = 0; ray < 14; ray++)
        {
            var light = Brush.Across(Palette.Warning.Faded(0.3f), Palette.Warning.Faded(0));
            // Each ray is one wedge turned about the centre, 360 / 14 or nearly 26 degrees from
            // the last; a wedge spans about 10, which leaves gaps between them.
            canvas.At(200, 200, () => canvas.Path("M0 0L198 -17V17Z", light), degrees: ray * 360f / 14);
        }
    });

    readonly bool large;
    readonly Animator steps = new();
    readonly Image rays = new(Rays) { Alpha = 0 }, front, tool, part;
    readonly Label hint = Kit.Caption("Click to open").Centered();
    readonly Node box;

    public BoxOpening(Item content, bool large, Action click)
    {
        this.large = large;
        (Face, Layer, Bleeds, Name, Back) = (new Face(Theme.Dim.WithAlpha(242)), Layers.Dialog, true, "open box", click);
        Clicked += click;
        front = new Image(large ? Props.Crate : Props.Parcel);
        tool = new Image(large ? Props.Crowbar : Props.Knife);
        part = new Image(content.portrait) { Alpha = 0 };
        // The order stacks the layers: the part lies between the open crate and the front, so that
        // it seems to come out from inside. A parcel has no back layer.
        box = new Node(large ? new Image(Props.OpenCrate) : null, part.At(-90, 0, 600, 400), front, tool.At(390, large ? 60 : 0, 280, 84));
        this.With(steps).AddAll(
            rays.At(510, -100, 900, 900),
            box.At(750, 560, 420, 350),
            Kit.Title(content.name).Centered().OneLine().BestFit().At(160, 924, 1600, 64),
            hint.At(160, 996, 1600, 36));
        steps.Add(Arrive, 0.3f, Drop)
            .Add(Force, large ? PriseSeconds : CutSeconds, large ? Prise : Cut, next: Reveal)
            .Add(Reveal, 0.7f, PartMoveUP)
            .Play(Arrive);
        if (large)
            App.Current.Audio.Play(Sounds.BigBoxShown);
    }

    public void Open()
    {
        // A click may come within the 0.3 seconds of the arrival, so the box is first put in its
        // landed, opaque pose, from which Reveal later moves it.
        Drop(1);
        hint.Text = "Click to put it away";
        App.Current.Audio.Play(large ? Sounds.BigBoxOpened : Sounds.SmallBoxOpened);
        steps.Play(Force);
    }

    void Drop(float progress)
    {
        box.Shift = new Vector2(0, ClosedLift + 260 * (1 - Motion.EaseOut(progress)));
        box.Alpha = Math.Min(1, progress * 3);
    }

    void Cut(float progress)
    {
        tool.Shift = new Vector2(-340 * Motion.Smooth(progress), 20 + 4 * MathF.Sin(progress * 40));
        tool.Rotation = -24 * Math.Min(1, progress * 6);
    }

    void Prise(float progress)
    {
        // The bar swings to -22 degrees at a third of the step, passes 0 at two thirds and ends at
        // 22.
        tool.Rotation = -22 * MathF.Sin(progress * MathF.PI * 1.5f);
        front.Rotation = 2 * progress * MathF.Sin(progress * 30);
    }

    void PartMoveUP(float progress)
    {
        float risen = Motion.EaseOut(progress);
        // Starts at ClosedLift, where Drop ended, so the box sinks without a jump while the part
        // rises.
        box.Shift = new Vector2(0, ClosedLift * (1 - risen));
        tool.Alpha = Math.Max(0, 1 - progress * 4);
        if (large)
            (front.Shift, front.Rotation, front.Alpha) = (new Vector2(-420 * risen, -160 * progress * progress), 40 * risen, 1 - progress);
        else
            front.Picture = Props.OpenParcel;
        (part.Shift, part.Scale, part.Alpha) = (new Vector2(0, Rise * risen), new Vector2(0.4f + 0.6f * risen), Math.Min(1, progress * 6));
        (rays.Alpha, rays.Rotation) = (risen, 20 * risen);
    }
}
