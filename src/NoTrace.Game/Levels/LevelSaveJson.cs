using System.Text.Json.Serialization;

namespace NoTrace.Game.Levels;

/// <summary>Compact JSON of the save records: fields by name in declaration order, no whitespace.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false)]
[JsonSerializable(typeof(LevelSaveData))]
internal sealed partial class LevelSaveJson : JsonSerializerContext;
