using System.Formats.Nrbf;

namespace Kelvane.Game.Saves;

/// <summary>Reads what <see cref="NrbfWriter"/> writes. The caller's type decides what is created; a file only has to match it.</summary>
public sealed class NrbfReader
{
    /// <summary>What is wrong with bytes that hold no save.</summary>
    public const string NotASave = "The file is cut short or is not a save file.";

    readonly HashSet<SerializationRecordId> seen = [];
    readonly int streamLength;

    NrbfReader(int streamLength) => this.streamLength = streamLength;

    /// <exception cref="InvalidDataException">The bytes do not hold a <typeparamref name="T"/>.</exception>
    public static T Decode<T>(byte[] bytes)
    {
        try
        {
            return (T)new NrbfReader(bytes.Length).Read(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(T));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage through many kinds of exception, and to us they all mean the same.
            throw new InvalidDataException(NotASave, error);
        }
    }

    object Read(object? stored, Type type)
    {
        if (stored is PrimitiveTypeRecord primitive)
            stored = primitive.Value;
        // Records form a tree. Shared branches would let a small file unfold into a huge one.
        if (stored is SerializationRecord record && !seen.Add(record.Id))
            throw Mismatch();

        return stored switch
        {
            int number when type.IsEnum => Enum.ToObject(type, number),
            ArrayRecord array when type.IsArray && array.Rank == 1 && array.Lengths[0] <= streamLength => ReadArray(array, type),
            ClassRecord members when members.TypeName.FullName == NrbfShape.Find(type)?.Name => ReadClass(members, type),
            not null when stored.GetType() == type => stored,
            _ => throw Mismatch(),
        };
    }

    Array ReadArray(ArrayRecord array, Type type)
    {
        var element = type.GetElementType()!;
        if (element.IsPrimitive || element == typeof(string))
            return array.GetArray(type);
        if (array is not SZArrayRecord<SerializationRecord> records)
            throw Mismatch();

        var items = Array.CreateInstance(element, records.Length);
        foreach (var (position, record) in records.GetArray(allowNulls: false).Index())
            items.SetValue(Read(record, element), position);
        return items;
    }

    object ReadClass(ClassRecord members, Type type)
    {
        var shape = NrbfShape.Of(type);
        if (members.MemberNames.Any(name => !Array.Exists(shape.Members, member => member.Name == name)))
            throw Mismatch();
        if (shape.Element is not null)
        {
            var items = (Array)Read(members.GetRawValue(NrbfShape.ListItems), shape.Element.MakeArrayType());
            return members.GetInt32(NrbfShape.ListSize) == items.Length ? shape.NewList(items) : throw Mismatch();
        }

        object record = shape.NewRecord();
        foreach (var field in shape.Fields)
        {
            object? stored = members.HasMember(field.Name) ? members.GetRawValue(field.Name) : null;
            if (stored is not null || !shape.Optional.Contains(field))
                field.SetValue(record, Read(stored, field.FieldType));
        }

        return record;
    }

    // What the player reads when a load is refused.
    static InvalidDataException Mismatch() => new("It holds something other than a save of this game.");
}
