namespace Kelvane.Tests.Engine;

/// <summary>A test on a disk of its own, shown as skipped, with the reason, where none can be made, rather than passed unchecked.</summary>
public sealed class OwnDiskFactAttribute : FactAttribute
{
    public OwnDiskFactAttribute()
    {
        // Set while the tests are found, on the machine that runs them.
        if (OwnDisk.Unavailable is { } reason)
            Skip = $"No disk of its own can be made here: {reason}.";
    }
}
