using System.Text.Json.Serialization;

namespace Kelvane.Game.State;

/// <summary>How records are read from JSON: by their own field names, refusing anything unknown, repeated or null.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    AllowDuplicateProperties = false,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GPU))]
[JsonSerializable(typeof(RAM))]
[JsonSerializable(typeof(MOBO))]
[JsonSerializable(typeof(DATA))]
[JsonSerializable(typeof(PSU))]
[JsonSerializable(typeof(CPU))]
[JsonSerializable(typeof(PCCASE))]
[JsonSerializable(typeof(SKIN))]
[JsonSerializable(typeof(BRIDGE))]
[JsonSerializable(typeof(COOLER))]
[JsonSerializable(typeof(THERMAL))]
[JsonSerializable(typeof(BenchmarkInfo))]
[JsonSerializable(typeof(CustomEvent))]
[JsonSerializable(typeof(Event_ItemRelease))]
[JsonSerializable(typeof(Opponent))]
sealed partial class ContentJson : JsonSerializerContext;
