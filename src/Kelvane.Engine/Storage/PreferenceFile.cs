/*
 * Turns the dictionary that Preferences holds into JSON bytes and back. Each value is wrapped in
 * an object whose one member names its type, so that Decode gives back the same .NET type that
 * Encode was given. Write and Read must therefore know the same type names. Preferences catches
 * what Decode throws on malformed content and sets the file aside as damaged.
 */
using System.Globalization;
using System.Text.Json;

namespace Kelvane.Engine;

/// <summary>The preferences on disk: a JSON object of <c>"key": { "type": value }</c> entries.</summary>
static class PreferenceFile
{
    public static byte[] Encode(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        // The writer buffers, so it is disposed before the bytes are taken from the stream.
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WriteStartObject(key);
                Write(json, value);
                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// A key that occurs twice keeps its last value. Single throws InvalidOperationException unless
    /// an entry has exactly one member.
    /// </summary>
    public static Dictionary<string, object> Decode(byte[] bytes)
    {
        using var json = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        foreach (var entry in json.RootElement.EnumerateObject())
            values[entry.Name] = Read(entry.Value.EnumerateObject().Single());
        return values;
    }

    /// <summary>
    /// A float 0.5 under "a" becomes "a": { "float": "0.5" }. A single bool has no case, since
    /// Preferences stores it as the int 1 or 0.
    /// </summary>
    static void Write(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int number: json.WriteNumber("int", number); break;
            // As text, because JSON numbers cannot be infinite.
            case float number: json.WriteString("float", number.ToString(CultureInfo.InvariantCulture)); break;
            case string text: json.WriteString("string", text); break;
            case int[] numbers: WriteArray(json, "ints", numbers, json.WriteNumberValue); break;
            case bool[] flags: WriteArray(json, "bools", flags, json.WriteBooleanValue); break;
            case string[] texts: WriteArray(json, "strings", texts, json.WriteStringValue); break;
        }
    }

    static void WriteArray<T>(Utf8JsonWriter json, string type, T[] items, Action<T> write)
    {
        json.WriteStartArray(type);
        Array.ForEach(items, write);
        json.WriteEndArray();
    }

    /// <summary>
    /// A number that is no Int32, such as 1.5, throws FormatException.
    /// </summary>
    static object Read(JsonProperty typed) => typed.Name switch
    {
        "int" => typed.Value.GetInt32(),
        "float" => float.Parse(Text(typed.Value), CultureInfo.InvariantCulture),
        "string" => Text(typed.Value),
        "ints" => typed.Value.EnumerateArray().Select(item => item.GetInt32()).ToArray(),
        "bools" => typed.Value.EnumerateArray().Select(item => item.GetBoolean()).ToArray(),
        "strings" => typed.Value.EnumerateArray().Select(Text).ToArray(),
        _ => throw new JsonException($"Unknown preference type {typed.Name}."),
    };

    /// <summary>
    /// A JSON null reads as empty text; a number or other kind throws InvalidOperationException.
    /// </summary>
    static string Text(JsonElement element) => element.GetString() ?? "";
}
