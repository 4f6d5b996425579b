/*
 * Turns a tree of objects into the bytes of one MS-NRBF stream, level by level. Encode makes a
 * writer for each call, and WriteStream drains a queue that starts with the root, handing each
 * object to WriteBoxed, WriteArray or WriteClass. These pass most contents to WriteValue, which
 * writes nulls, flags, ints, floats and strings in place, but gives any other object a new id,
 * writes a reference to it and queues it. The queue, the id counter and the table of described
 * types belong to one stream, so an instance is used once.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.InteropServices;

namespace Kelvane.Game.Saves;

/// <summary>Writes a tree of records, lists, arrays and numbers as one MS-NRBF stream.</summary>
public sealed class NrbfWriter
{
    const int RootId = 1, LibraryId = 2;
    const string LibraryName = "Kelvane";

    readonly BinaryWriter output;
    /// <summary>
    /// Objects whose id is already in the stream but whose body is not. Nothing recognises an
    /// object met before: one reached by two paths is written twice under two ids, and a cycle
    /// would never drain, so the input must be a tree.
    /// </summary>
    readonly Queue<(int Id, object Value)> referenced = new();
    /// <summary>
    /// The id of the first object written of each type; later objects of that type refer to its
    /// layout.
    /// </summary>
    readonly Dictionary<Type, int> describedBy = [];
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first string or queued object gets
    /// 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    enum MemberKind : byte { Primitive = 0, String = 1, Class = 4, StringArray = 6, PrimitiveArray = 7 }

    public static byte[] Encode(object root)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new NrbfWriter(output).WriteStream(root);
        return bytes.ToArray();
    }

    void WriteStream(object root)
    {
        const int NoHeader = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeader, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);
        referenced.Enqueue((RootId, root));
        while (referenced.TryDequeue(out var next))
        {
            switch (next.Value)
            {
                case ValueType number: WriteBoxed(next.Id, number); break;
                case Array array: WriteArray(next.Id, array); break;
                default: WriteClass(next.Id, next.Value); break;
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// An int, bool or float comes here only as the root, because WriteValue writes one inside a
    /// record in place.
    /// </summary>
    void WriteBoxed(int id, ValueType number)
    {
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(number.GetType().FullName!);
        Describe([("m_value", number.GetType())]);
        WriteValue(number);
    }

    void WriteClass(int id, object record)
    {
        var shape = NrbfShape.Of(record.GetType());
        // Only the first object of a type spells out its member names and types. If two of one
        // type have ids 4 and 9, the second writes just 9 and 4 before its values.
        if (describedBy.TryAdd(record.GetType(), id))
        {
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
            output.Write(shape.Name);
            Describe(shape.Members);
            output.Write(LibraryId);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id, describedBy[record.GetType()]);
        }

        if (record is IList list)
        {
            // Copying exactly Count items keeps a list's spare capacity out of the stream. Values
            // carry no names, so the items, the count and the fields must follow the order of
            // shape.Members.
            var items = Array.CreateInstance(shape.Element!, list.Count);
            list.CopyTo(items, 0);
            WriteValue(items);
            WriteValue(list.Count);
        }

        foreach (var field in shape.Fields)
            WriteValue(field.GetValue(record));
    }

    void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (element.IsPrimitive)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
            output.Write(PrimitiveCode(element));
            // The format is little-endian, as is every machine that the game runs on.
            output.Write(MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(array), Buffer.ByteLength(array)));
            return;
        }

        if (element == typeof(string))
        {
            Begin(SerializationRecordType.ArraySingleString, id, array.Length);
        }
        else
        {
            const byte SingleDimension = 0;
            const int Rank = 1;
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(Rank);
            output.Write(array.Length);
            output.Write((byte)MemberKind.Class);
            WriteTypeDetail(element);
        }

        foreach (object? item in array)
            WriteValue(item);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null: Begin(SerializationRecordType.ObjectNull); break;
            case bool flag: output.Write(flag); break;
            // An enum is described by the code of its underlying type, and this unboxing accepts
            // only int, so a saved enum must be int-based.
            case int or Enum: output.Write((int)value); break;
            case float number: output.Write(number); break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            default:
                // The same id goes into the reference and the queue, which lets a reader join the
                // two when the body comes later.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    void Describe((string Name, Type Type)[] members)
    {
        // The format groups these by kind, hence three passes: an int and a string member give the
        // count 2, both names, the kinds 0 and 1, then the single detail byte 8.
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
    }

    void WriteTypeDetail(Type type)
    {
        // Strings and string arrays need no detail, so they write nothing here.
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write(PrimitiveCode(type.GetElementType() ?? type));
                break;
            case MemberKind.Class:
                output.Write(type.IsArray ? NrbfShape.Of(type.GetElementType()!).Name + "[]" : NrbfShape.Of(type).Name);
                output.Write(LibraryId);
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// The order matters: string[] must be caught before the test on element types, and whatever is
    /// left, lists and arrays of records included, counts as a class.
    /// </summary>
    static MemberKind KindOf(Type type) => type switch
    {
        { IsValueType: true } => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        _ when type.GetElementType() is { IsPrimitive: true } => MemberKind.PrimitiveArray,
        _ => MemberKind.Class,
    };

    /// <summary>
    /// An enum yields the code of its underlying type. An unsupported type throws out of Encode, so
    /// the caller gets no partial stream.
    /// </summary>
    static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"A save cannot hold a {type.Name}."),
    };
}
