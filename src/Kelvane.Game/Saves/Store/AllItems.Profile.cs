/*
 * Shows an alert at once if the profile was found damaged, then subscribes to Services so that
 * each later refused write of it is logged and shown too.
 */
namespace Kelvane.Game.State;

// The profile's own troubles, told as the settings' are, for it holds the achievements and best scores.
public sealed partial class AllItems
{
    const string ProfileFileName = "profile.json";

    void WatchProfile()
    {
        // Damage that could not be moved aside is told first, and only otherwise the copy that was
        // kept, so at most one of these alerts appears.
        if (Services.HoldsDamagedProfile)
            App.Notices.Alert("Profile was damaged", "Its achievements and best scores cannot be read. The damaged file could not be moved "
                + "aside, so it is left as it is, and the game plays signed out.");
        else if (Services.DamagedProfile is { } kept)
            App.Notices.Alert("Profile was damaged", "Its achievements, best scores and this machine's name in the cloud folder start "
                + $"afresh. The damaged file was kept as {Path.GetFileName(kept)}.");
        // The handler is added, not assigned, so a second call would report each refusal twice.
        Services.ProfileRefused += error =>
        {
            App.Log.Write($"profile not written: {error.Message}");
            App.Notices.Alert("Saving was unsuccessful", "(encountered errors): The profile could not be written: "
                + $"{FileRefusals.WhyNotWritten(error, App.DataPath(ProfileFileName))}. "
                + "Its achievements and best scores stay as they were last written.");
        };
    }
}
