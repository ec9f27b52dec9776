using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PonyTamer.Engine.Storage;

/// <summary>
/// Plain records as JSON text. A record is its public fields, and the private ones marked <see cref="JsonIncludeAttribute"/>, in declaration
/// order. Properties, sets and date-times are left out; a missing key keeps the field's start value.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields } },
    };

    public static string Write<T>(T record) where T : class => JsonSerializer.Serialize(record, Options);

    /// <exception cref="DamagedDataException">Bad syntax, a wrong type, a null, or a number that its enumeration lacks.</exception>
    public static T Read<T>(string json) where T : class
    {
        try
        {
            RefuseNulls(json);
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("There is no record.");
        }
        catch (JsonException failure)
        {
            throw new DamagedDataException($"Not a {typeof(T).Name}: {failure.Message}", failure);
        }
    }

    /// <summary>False for empty and for damaged text.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = string.IsNullOrEmpty(json) ? null : Read<T>(json);
        }
        catch (DamagedDataException)
        {
            record = null;
        }
        return record != null;
    }

    // A null is never written, and letting one in would put it where the game expects a list.
    static void RefuseNulls(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null) throw new JsonException("A value is null.");
        }
    }

    static void KeepStoredFields(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object) return;

        foreach (var member in record.Properties.ToArray())
        {
            var type = member.PropertyType;
            if (member.AttributeProvider is not FieldInfo || IsSkipped(type))
            {
                record.Properties.Remove(member);
                continue;
            }
            if (record.Type == typeof(Vector2) || record.Type == typeof(Vector3)) member.Name = member.Name.ToLowerInvariant();
            if (!type.IsValueType && type != typeof(string)) member.ShouldSerialize = (_, value) => value != null;
            if (HoldsEnums(type) && member.Set is { } set) member.Set = (owner, value) => set(owner, RequireDefined(value));
        }
    }

    static bool IsSkipped(Type type) =>
        type == typeof(DateTime) || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    static bool HoldsEnums(Type type) => (type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? type).IsEnum;

    static object? RequireDefined(object? value)
    {
        foreach (object? item in value as IEnumerable ?? new[] { value })
        {
            if (item is Enum number && !Enum.IsDefined(number.GetType(), number))
                throw new JsonException($"{number} is no {number.GetType().Name}.");
        }
        return value;
    }

    sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
