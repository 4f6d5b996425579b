using System.Diagnostics.CodeAnalysis;

namespace Kelvane.Engine;

/// <summary>What a cloud request gave: a value, or the text of an error.</summary>
public readonly record struct CloudAnswer<T>(T? Value, string? Error) where T : class
{
    [MemberNotNullWhen(false, nameof(Value))]
    [MemberNotNullWhen(true, nameof(Error))]
    public bool Failed => Error is not null;
}
