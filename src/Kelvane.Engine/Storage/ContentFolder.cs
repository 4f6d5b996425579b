namespace Kelvane.Engine;

/// <summary>The read-only assets shipped beside the executable.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(params string[] names) => Path.Combine([Root, .. names]);
}
