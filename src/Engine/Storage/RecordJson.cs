using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PonyTamer.Engine.Storage;

/// <summary>
/// Plain records as JSON text. A record is its public fields, and the private ones marked <see cref="JsonIncludeAttribute"/>, in
/// declaration order. Properties, sets of any kind, dates and times, and absent records are left out; a missing key keeps the
/// field's start value.
/// </summary>
/// <remarks>Walks the fields itself because the standard serialiser takes a quarter of a second to get to know our records.</remarks>
public static class RecordJson
{
    [OutlivesGames("The fields of each record type, which never change")]
    static readonly Dictionary<Type, (string Key, FieldInfo Field)[]> layouts = [];

    public static string Write<T>(T record) where T : class
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes)) WriteValue(writer, record);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <exception cref="DamagedDataException">Bad syntax, a wrong type, a null, or a number that its enumeration lacks.</exception>
    public static T Read<T>(string json) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return (T)ReadValue(document.RootElement, typeof(T));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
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

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null or string: writer.WriteStringValue((string?)value ?? ""); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case int or uint or long or Enum: writer.WriteNumberValue(Convert.ToInt64(value)); break;
            // JSON has no infinity and no NaN, and one stray number must not stop a save.
            case float number: writer.WriteNumberValue(float.IsFinite(number) ? number : 0); break;
            case double number: writer.WriteNumberValue(double.IsFinite(number) ? number : 0); break;
            case IList items: WriteList(writer, items); break;
            default: WriteRecord(writer, value); break;
        }
    }

    static void WriteList(Utf8JsonWriter writer, IList items)
    {
        writer.WriteStartArray();
        foreach (object? item in items) WriteValue(writer, item);
        writer.WriteEndArray();
    }

    static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var (key, field) in LayoutOf(record.GetType()))
        {
            object? value = field.GetValue(record);
            if (value == null && field.FieldType != typeof(string)) continue;

            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }
        writer.WriteEndObject();
    }

    static object ReadValue(JsonElement json, Type type)
    {
        if (type == typeof(string)) return json.GetString() ?? throw new JsonException("A text is null.");
        if (type == typeof(bool)) return json.GetBoolean();
        if (type == typeof(int)) return json.GetInt32();
        if (type == typeof(uint)) return json.GetUInt32();
        if (type == typeof(long)) return json.GetInt64();
        if (type == typeof(float)) return json.GetSingle();
        if (type == typeof(double)) return json.GetDouble();
        if (type.IsEnum) return ReadEnum(json, type);
        return type.IsAssignableTo(typeof(IList)) ? ReadList(json, type) : ReadRecord(json, type);
    }

    static object ReadEnum(JsonElement json, Type type)
    {
        object value = Enum.ToObject(type, json.GetInt32());
        return Enum.IsDefined(type, value) ? value : throw new JsonException($"{value} is no {type.Name}.");
    }

    static IList ReadList(JsonElement json, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = type.IsArray ? Array.CreateInstance(itemType, json.GetArrayLength()) : (IList)Create(type);
        int index = 0;
        foreach (var item in json.EnumerateArray())
        {
            if (type.IsArray) items[index++] = ReadValue(item, itemType);
            else items.Add(ReadValue(item, itemType));
        }
        return items;
    }

    static object ReadRecord(JsonElement json, Type type)
    {
        if (json.ValueKind != JsonValueKind.Object) throw new JsonException($"A {type.Name} must be an object.");

        object record = Create(type);
        foreach (var (key, field) in LayoutOf(type))
        {
            if (json.TryGetProperty(key, out var value)) field.SetValue(record, ReadValue(value, field.FieldType));
        }
        return record;
    }

    static object Create(Type type) => Activator.CreateInstance(type) ?? throw new NotSupportedException($"{type} cannot be stored.");

    static (string Key, FieldInfo Field)[] LayoutOf(Type type)
    {
        if (layouts.TryGetValue(type, out var layout)) return layout;

        // A map or the like has no public fields, and would be saved as nothing without a word.
        if (type.Assembly == typeof(object).Assembly && !IsVector(type)) throw new NotSupportedException($"{type} cannot be stored.");

        var fields = Array.FindAll(type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic), IsStored);
        Array.Sort(fields, (a, b) => a.MetadataToken - b.MetadataToken);
        return layouts[type] = Array.ConvertAll(fields, field => (IsVector(type) ? field.Name.ToLowerInvariant() : field.Name, field));
    }

    static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute))) && !IsDateTime(field.FieldType) && !IsSet(field.FieldType);

    static bool IsDateTime(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is var plain
        && (plain == typeof(DateTime) || plain == typeof(DateTimeOffset) || plain == typeof(DateOnly) || plain == typeof(TimeOnly));

    static bool IsSet(Type type) =>
        Array.Exists(type.IsInterface ? [type, .. type.GetInterfaces()] : type.GetInterfaces(), face =>
            face.IsGenericType && (face.GetGenericTypeDefinition() == typeof(ISet<>) || face.GetGenericTypeDefinition() == typeof(IReadOnlySet<>)));

    static bool IsVector(Type type) => type == typeof(Vector2) || type == typeof(Vector3);
}
