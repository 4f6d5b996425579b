namespace Kelvane.Game.Scenes;

/// <summary>A competition on its stage.</summary>
static class BenchmarkScene
{
    public static Node Build() => new();
}
