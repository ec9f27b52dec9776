using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PonyTamer.Engine.Storage;

/// <summary>
/// Plain records as JSON text. A record is its public fields, and the private ones marked <see cref="JsonIncludeAttribute"/>, in
/// declaration order. Properties, sets of any kind, dates and times, and absent records are left out; a missing key keeps the
/// field's start value.
/// </summary>
/// <remarks>
/// Each project's build writes a reader and a writer for every kind that it stores, and registers them here before any of its
/// code runs; a kind that the build could not lay out fails that build. So nothing is looked up by reflection, which a native
/// build would strip, and no kind pays for getting to know its fields at run time.
/// </remarks>
public static class RecordJson
{
    static RecordJson()
    {
        Register<Vector2>(
            static (writer, vector) => WriteVector(writer, [vector.X, vector.Y]),
            static json => ReadVector(json, nameof(Vector2), 2) is var axes ? new Vector2(axes[0], axes[1]) : default);
        Register<Vector3>(
            static (writer, vector) => WriteVector(writer, [vector.X, vector.Y, vector.Z]),
            static json => ReadVector(json, nameof(Vector3), 3) is var axes ? new Vector3(axes[0], axes[1], axes[2]) : default);
    }

    public static string Write<T>(T record) where T : class
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes)) WriteRecord(writer, record);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <exception cref="DamagedDataException">Bad syntax, a wrong type, a null, or a number that its enumeration lacks.</exception>
    public static T Read<T>(string json) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return ReadRecord<T>(document.RootElement);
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

    /// <summary>Takes the generated reader and writer of one kind.</summary>
    public static void Register<T>(Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read) => (Kind<T>.Write, Kind<T>.Read) = (write, read);

    // What the generated readers and writers are made of.

    /// <summary>An absent record, as an item of a list, is written as an empty text, which no reader takes.</summary>
    public static void WriteRecord<T>(Utf8JsonWriter writer, T? record)
    {
        if (record is null) writer.WriteStringValue("");
        else (Kind<T>.Write ?? throw CannotStore<T>())(writer, record);
    }

    public static T ReadRecord<T>(JsonElement json) => (Kind<T>.Read ?? throw CannotStore<T>())(json);

    public static void WriteText(Utf8JsonWriter writer, string? text) => writer.WriteStringValue(text ?? "");

    public static string ReadText(JsonElement json) => json.GetString() ?? throw new JsonException("A text is null.");

    // JSON has no infinity and no NaN, and one stray number must not stop a save.
    public static void WriteNumber(Utf8JsonWriter writer, float number) => writer.WriteNumberValue(float.IsFinite(number) ? number : 0);

    public static void WriteNumber(Utf8JsonWriter writer, double number) => writer.WriteNumberValue(double.IsFinite(number) ? number : 0);

    public static T Defined<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value : throw new JsonException($"{value} is no {typeof(T).Name}.");

    public static void WriteList<T>(Utf8JsonWriter writer, IReadOnlyList<T> items, Action<Utf8JsonWriter, T> write)
    {
        writer.WriteStartArray();
        foreach (T item in items)
        {
            if (item is null) writer.WriteStringValue("");
            else write(writer, item);
        }
        writer.WriteEndArray();
    }

    public static List<T> ReadList<T>(JsonElement json, Func<JsonElement, T> read)
    {
        var items = new List<T>();
        foreach (var item in json.EnumerateArray()) items.Add(read(item));
        return items;
    }

    public static T[] ReadArray<T>(JsonElement json, Func<JsonElement, T> read)
    {
        var items = new T[json.GetArrayLength()];
        int index = 0;
        foreach (var item in json.EnumerateArray()) items[index++] = read(item);
        return items;
    }

    public static void ExpectObject(JsonElement json, string kind)
    {
        if (json.ValueKind != JsonValueKind.Object) throw new JsonException($"A {kind} must be an object.");
    }

    static readonly string[] Axes = ["x", "y", "z"];

    static void WriteVector(Utf8JsonWriter writer, ReadOnlySpan<float> axes)
    {
        writer.WriteStartObject();
        for (int i = 0; i < axes.Length; i++)
        {
            writer.WritePropertyName(Axes[i]);
            WriteNumber(writer, axes[i]);
        }
        writer.WriteEndObject();
    }

    /// <summary>A missing axis is 0, as in a new vector.</summary>
    static float[] ReadVector(JsonElement json, string kind, int count)
    {
        ExpectObject(json, kind);
        var axes = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (json.TryGetProperty(Axes[i], out var axis)) axes[i] = axis.GetSingle();
        }
        return axes;
    }

    static NotSupportedException CannotStore<T>() => new($"{typeof(T)} cannot be stored: no build laid it out.");

    static class Kind<T>
    {
        [OutlivesGames("The reader and writer of one kind, registered once as its project loads")]
        internal static Action<Utf8JsonWriter, T>? Write;

        [OutlivesGames("The reader and writer of one kind, registered once as its project loads")]
        internal static Func<JsonElement, T>? Read;
    }
}
