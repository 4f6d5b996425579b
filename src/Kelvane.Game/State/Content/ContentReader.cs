using System.Text.Json;

namespace Kelvane.Game.State;

/// <summary>Reads a content folder, in which every JSON file holds one array of records.</summary>
static class ContentReader
{
    /// <summary>The records of all files in name order; <paramref name="kindOf"/> tells the class to read each one as.</summary>
    public static List<ContentEntry<T>> Read<T>(string root, string folder, Func<JsonElement, Type> kindOf)
    {
        string path = Path.Combine(root, folder);
        string[] files = Directory.Exists(path) ? Directory.GetFiles(path, "*.json") : [];
        Array.Sort(files, StringComparer.Ordinal);

        var entries = new List<ContentEntry<T>>();
        foreach (string file in files)
        {
            string shownName = $"{folder}/{Path.GetFileName(file)}";
            using var document = Parse(file, shownName);
            int number = 0;
            foreach (var element in document.RootElement.EnumerateArray())
                entries.Add(ReadRecord<T>(element, kindOf, shownName, ++number));
        }

        return entries.Count > 0 ? entries : throw new ContentException($"{folder}: the game's files hold no records there");
    }

    static JsonDocument Parse(string file, string shownName)
    {
        try
        {
            using var stream = File.OpenRead(file);
            var document = JsonDocument.Parse(stream);
            if (document.RootElement.ValueKind == JsonValueKind.Array)
                return document;
            document.Dispose();
            throw new ContentException($"{shownName}: expected an array of records");
        }
        catch (JsonException fault)
        {
            // The parser's own words are a programmer's; the line is what one who mends the file needs.
            throw new ContentException($"{shownName}: the file is damaged at line {fault.LineNumber + 1}");
        }
        catch (Exception fault) when (SafeFile.IsRefusal(fault))
        {
            throw new ContentException($"{shownName}: {FileRefusals.WhyNotRead(fault, file)}");
        }
    }

    static ContentEntry<T> ReadRecord<T>(JsonElement element, Func<JsonElement, Type> kindOf, string file, int number)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new ContentException($"{file}, record {number}: expected an object");
        try
        {
            return new((T)element.Deserialize(kindOf(element), ContentJson.Default)!, file, number);
        }
        catch (JsonException fault)
        {
            string field = fault.Path?.TrimStart('$', '.') ?? "";
            throw new ContentException(file, $"record {number}", field, Problem(kindOf(element), field));
        }
    }

    // The serializer's own words name the program's types, so only which of the two faults it is is told.
    static string Problem(Type kind, string field) =>
        ContentJson.Default.GetTypeInfo(kind)?.Properties.Any(property => property.Name == field.Split('.', '[')[0]) == true
            ? "the value is not one that the field can hold"
            : "there is no such field";
}
