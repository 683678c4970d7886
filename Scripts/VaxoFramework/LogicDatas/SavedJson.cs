using System.Text.Json;

namespace VaxoFramework.Data;

/// <summary>The JSON form of saved records: public fields and properties. Only a member declared nullable may be null.</summary>
public static class SavedJson
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>The names of the members that a record of the class is written with.</summary>
    public static IEnumerable<string> FieldsOf(Type recordClass) =>
        Options.GetTypeInfo(recordClass).Properties.Select(member => member.Name);

    /// <exception cref="JsonException">The text is no record of that class.</exception>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The record is null.");
}
