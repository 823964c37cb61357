using System.Buffers;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavrosk.Game;

/// <summary>
/// The JSON of stored records: one line, public fields and then public properties. The save's part is generated at build time,
/// because working it out by reflection would slow every launch.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    public static JsonSerializerOptions Format => field ??= new()
    {
        IncludeFields = true,
        Encoder = Escaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(Default, new DefaultJsonTypeInfoResolver())
            .WithAddedModifier(PutFieldsFirst),
    };

    /// <summary>The escaping is the writer's to choose, so a writer must be given the format's.</summary>
    private static JavaScriptEncoder Escaping => JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    /// <summary>Writes the JSON of the format into a buffer, as UTF-8.</summary>
    public static Utf8JsonWriter Writer(IBufferWriter<byte> buffer) => new(buffer, new JsonWriterOptions { Encoder = Escaping });

    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties)
            member.Order = member.AttributeProvider is FieldInfo ? 0 : 1;
    }
}
