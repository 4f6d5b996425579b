using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Kelvane.Game.Saves;

/// <summary>How a record class appears in a stream: its name, and its public fields with the inherited ones last.</summary>
sealed class NrbfShape
{
    /// <summary>The members of a list: an array of its elements, and their number.</summary>
    public const string ListItems = "_items", ListSize = "_size";

    static readonly ConcurrentDictionary<Type, NrbfShape> Known = new();

    NrbfShape(Type type)
    {
        Element = type.IsGenericType ? type.GetGenericArguments()[0] : null;
        Name = Element is null ? $"Kelvane.{type.Name}" : $"Kelvane.ListOf{Element.Name}";
        Fields = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.DeclaringType != type).ThenBy(field => field.MetadataToken)];
        Optional = [.. Fields.Where(field => field.IsDefined(typeof(OptionalFieldAttribute)))];
        Members = Element is null
            ? [.. Fields.Select(field => (field.Name, field.FieldType))]
            : [(ListItems, Element.MakeArrayType()), (ListSize, typeof(int))];
    }

    public string Name { get; }

    /// <summary>The element type of a list; null for any other class.</summary>
    public Type? Element { get; }
    public FieldInfo[] Fields { get; }

    /// <summary>The fields that older files lack.</summary>
    public FieldInfo[] Optional { get; }
    public (string Name, Type Type)[] Members { get; }

    public static NrbfShape Of(Type type) => Known.GetOrAdd(type, static type => new NrbfShape(type));
}
