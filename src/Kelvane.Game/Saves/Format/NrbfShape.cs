using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.Serialization;

namespace Kelvane.Game.Saves;

/// <summary>How a record class appears in a stream: its name, and its public fields with the inherited ones last.</summary>
sealed class NrbfShape
{
    /// <summary>The members of a list: an array of its elements, and their number.</summary>
    public const string ListItems = "_items", ListSize = "_size";

    const DynamicallyAccessedMemberTypes Stored = DynamicallyAccessedMemberTypes.PublicFields;

    // Every class that a save holds is named here, so that a trimmed build keeps their fields and constructors.
    static readonly FrozenDictionary<Type, NrbfShape> Known = new[]
    {
        Record<SaveData_v1>(), Record<OtherData>(), Record<ItemData>(), Record<ItemData2>(),
        Record<SerializableEvent>(), Record<SerializableItemReleaseDate>(), Record<SerializableOpponent>(),
        ListOf<ItemData>(), ListOf<SerializableEvent>(), ListOf<SerializableItemReleaseDate>(), ListOf<SerializableOpponent>(),
    }.ToFrozenDictionary(shape => shape.type);

    readonly Type type;
    readonly Func<Array, object> create;

    NrbfShape([DynamicallyAccessedMembers(Stored)] Type type, Type? element, Func<Array, object> create)
    {
        (this.type, Element, this.create) = (type, element, create);
        Name = Element is null ? $"Kelvane.{type.Name}" : $"Kelvane.ListOf{Element.Name}";
        Fields = Element is null
            ? [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.DeclaringType != type).ThenBy(field => field.MetadataToken)]
            : [];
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

    /// <summary>The shape of <paramref name="type"/>, or null when no save holds that class.</summary>
    public static NrbfShape? Find(Type type) => Known.GetValueOrDefault(type);

    public static NrbfShape Of(Type type) => Find(type) ?? throw new NotSupportedException($"A save cannot hold a {type.Name}.");

    /// <summary>A record with its fields at their defaults.</summary>
    public object NewRecord() => create(Array.Empty<object>());

    public object NewList(Array items) => create(items);

    static NrbfShape Record<[DynamicallyAccessedMembers(Stored)] T>() where T : new() => new(typeof(T), null, _ => new T());

    static NrbfShape ListOf<T>() => new(typeof(List<T>), typeof(T), items => new List<T>((T[])items));
}
