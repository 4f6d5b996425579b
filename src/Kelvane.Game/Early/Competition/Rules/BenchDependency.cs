namespace Kelvane.Game.Early;

/// <summary>What an early competition's score stresses.</summary>
public enum BenchDependency { Balanced, Processor, Graphics, SingleThread, PerDollar }
