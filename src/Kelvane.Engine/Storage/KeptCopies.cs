namespace Kelvane.Engine;

/// <summary>Names for the copies that are kept of files, so that a copy never takes the place of an earlier one.</summary>
public static class KeptCopies
{
    /// <summary>The first of the name, the name with "-2" after it, "-3" and so on, at which nothing stands, not even a link.</summary>
    public static string FreeName(string name)
    {
        for (int copy = 1; ; copy++)
        {
            string free = copy == 1 ? name : $"{name}-{copy}";
            // A link that leads nowhere is a file here too, so that it is never moved over.
            if (!File.Exists(free) && !Directory.Exists(free))
                return free;
        }
    }
}
