/*
 * Plugs into System.Text.Json as a factory: for a type that is, or derives from, a
 * ModelReference<>, it closes the nested Converter over that type and its model type by
 * reflection. CanConvert and CreateConverter both rest on ReferencedType, so a type accepted by
 * the first does not reach the exception in the second.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rivetmoor;

/// <summary>How the JSON library treats a model reference outside a save: it writes the guid, and reads a model.</summary>
public sealed class ModelReferenceConverter : JsonConverterFactory
{
    /// <summary>The one member of a reference that is written.</summary>
    public const string ValuePropertyName = nameof(ModelReference<>.guid);

    public override bool CanConvert(Type typeToConvert) => ReferencedType(typeToConvert) is not null;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)ModelLayout.Make(typeof(Converter<,>).MakeGenericType(
            typeToConvert,
            ReferencedType(typeToConvert) ?? throw new ArgumentException("Not a reference.", nameof(typeToConvert))));

    /// <summary>
    /// Tries the type itself, then climbs its base types; object has no base, which ends the search
    /// with null.
    /// </summary>
    private static Type? ReferencedType(Type? type) =>
        type is null ? null : ModelLayout.ArgumentOf(type, typeof(ModelReference<>)) ?? ReferencedType(type.BaseType);

    private sealed class Converter<TReference, TModel> : JsonConverter<TReference>
        where TReference : ModelReference<TModel>, new()
        where TModel : Model
    {
        public override TReference Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new() { Data = JsonSerializer.Deserialize<TModel>(ref reader, options) };

        public override void Write(Utf8JsonWriter writer, TReference value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.guid);
    }
}
