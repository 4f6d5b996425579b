/*
 * Plays an attempt that is already judged and saved as a bar climbing to the fraction it reached.
 * OverclockVisualisation starts Fill, which advances frame by frame, shows the verdict, and after
 * a pause reveals the integrity and releases the held screens. CloseOCAnim does nothing until Fill
 * has finished.
 */
namespace Kelvane.Game.Assembly;

// The animation that reports how close an attempt came.
public sealed partial class OverclockManager
{
    const float FullBarSeconds = 7, IntegrityDelaySeconds = 1.5f;

    bool OCFinished;

    public OverclockResultView Result { get; set; } = null!;

    /// <summary>
    /// Eases at both ends: 0 gives 0, 0.5 gives 0.5 and 1 gives 1.
    /// </summary>
    public static float SmoothStart4(float t) => t * t * t * (t * (6 * t - 15) + 10);

    public void CloseOCAnim()
    {
        if (!OCFinished)
            return;
        CancelCalls();
        Result.Close();
        // Back releases the screens too, so closing during the pause still brings them up to date.
        Back();
    }

    void OverclockVisualisation(Item tried, int procentage, bool succeeded)
    {
        OCFinished = false;
        Result.Begin(tried);
        Run(Fill(tried, Math.Min(procentage / 100.0, 1), succeeded));
    }

    IEnumerable<Wait> Fill(Item tried, double fraction, bool succeeded)
    {
        for (float t = 0; fraction > t; t += Clock.FrameTime / FullBarSeconds)
        {
            Result.Progress = SmoothStart4(t);
            // Ends the loop early for a high fraction: the curve reaches 0.8 before t does. Below
            // 0.5 it lags behind t, and the assignment after the loop sets the exact end.
            if (Result.Progress >= fraction)
                t = (float)fraction;
            yield return Wait.Frame;
        }

        Result.Progress = (float)fraction;
        Result.Finish(succeeded, succeeded ? "- 1" : "- 2", tried.integrity);
        After(IntegrityDelaySeconds, IntegrityWindowGoForward);
        OCFinished = true;
    }

    void IntegrityWindowGoForward()
    {
        Result.IntegrityWindow.GoForward();
        InventoryScript.ReleaseScreens();
    }
}
