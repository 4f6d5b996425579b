/*
 * With LIBGL_ALWAYS_SOFTWARE set to 1, GlSurface must report software drawing and rule out speed;
 * the variable belongs to the whole process, so its former value, even null, is put back.
 */
using Kelvane.Desktop;

namespace Kelvane.Tests.Desktop;

public sealed class GlSurfaceTests
{
    const string SoftwareGl = "LIBGL_ALWAYS_SOFTWARE";

    [Fact]
    public void GlAskedForInSoftwareIsNeverTakenForFast()
    {
        string? before = Environment.GetEnvironmentVariable(SoftwareGl);
        try
        {
            Environment.SetEnvironmentVariable(SoftwareGl, "1");
            Assert.True(GlSurface.SoftwareAskedFor);
            Assert.False(GlSurface.MayBeFast);
        }
        finally
        {
            Environment.SetEnvironmentVariable(SoftwareGl, before);
        }
    }
}
