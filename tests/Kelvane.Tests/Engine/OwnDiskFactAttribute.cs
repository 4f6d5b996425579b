namespace Kelvane.Tests.Engine;

/// <summary>A test that needs a disk of its own, shown as skipped where none can be made.</summary>
sealed class OwnDiskFactAttribute : FactAttribute
{
    public OwnDiskFactAttribute()
    {
        if (!OwnDisk.CanBeMade)
            Skip = "Only root on Linux can mount a disk that the test alone sees.";
    }
}
