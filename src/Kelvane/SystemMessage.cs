namespace Kelvane.Desktop;

/// <summary>
/// The system's message boxes, for what the game's own screens cannot show: why it did not start, and what went wrong as it
/// closed. Where nobody is at the screen, as on a build server, none is shown, since none would ever be dismissed.
/// </summary>
public static unsafe class SystemMessage
{
    // Build servers and the playtest tool set it for the runs that they start.
    const string UnattendedVariable = "CI";

    public static bool IsAttended => Environment.GetEnvironmentVariable(UnattendedVariable) is null or "" or "0" or "false";

    /// <summary>Shows a message until it is dismissed.</summary>
    public static void Show(string title, string message) => Show(title, message, null);

    /// <summary>Shows a message over a window until it is dismissed.</summary>
    public static void Show(string title, string message, SDL_Window* window)
    {
        // A box that cannot be shown leaves its reason where the message itself has gone.
        if (IsAttended && !SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, window))
            Console.Error.WriteLine($"Kelvane: the message \"{title}\" could not be shown: {SDL_GetError()}");
    }
}
