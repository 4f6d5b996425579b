namespace Kelvane.Playtesting;

/// <summary>The game's source tree, for the commands that run from a build inside it.</summary>
public static class SourceTree
{
    /// <summary>The folder that holds the solution, above the running build.</summary>
    public static string Root(string need)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kelvane.slnx")))
                return folder.FullName;
        }

        throw new PlaytestException($"{need} runs from the game's source tree.");
    }
}
