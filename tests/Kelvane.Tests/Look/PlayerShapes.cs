namespace Kelvane.Tests.Look;

/// <summary>The shapes of window that the game is looked at in, from a small laptop's to a 4K screen's.</summary>
public static class PlayerShapes
{
    public static TheoryData<int, int> All => new() { { 1280, 720 }, { 1280, 800 }, { 1440, 1080 }, { 1920, 1080 }, { 3840, 2160 } };
}
