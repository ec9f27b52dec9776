/*
 * Keeps the values of one save in memory as JSON nodes and converts them to and from bytes. Parse
 * fills a new instance through ReadTags and the recursive ReadValue, and keeps the tags completed
 * before a fault; ToBytes writes them back in their order. Setters replace the node under a tag.
 * Getters check twice: Find for the kind of node, then As for the type of each single value.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PonyTamer.Engine.Storage;

/// <summary>
/// The content of a save file: typed values under tags, as one UTF-8 JSON object with a tag on each line.
/// Getting a value that is missing or of another type throws <see cref="DamagedDataException"/>.
/// </summary>
public sealed class SaveFile
{
    static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Tags stay in the order in which they were first set; setting one again changes its value but
    /// not its place.
    /// </summary>
    readonly OrderedDictionary<string, JsonNode> values = [];

    /// <summary>False when the text broke off or went wrong. The tags before that point are still there.</summary>
    public bool IsWhole { get; private set; } = true;

    public IEnumerable<KeyValuePair<string, JsonNode>> Entries => values;

    /// <summary>
    /// Damaged text does not throw here, so a caller that must know has to look at IsWhole. Empty
    /// input gives no tags and counts as not whole.
    /// </summary>
    public static SaveFile Parse(ReadOnlySpan<byte> bytes)
    {
        var file = new SaveFile();
        try
        {
            // The JSON reader rejects a byte order mark, so a leading one is cut off first.
            file.ReadTags(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            file.IsWhole = false;
        }
        return file;
    }

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        bytes.Write("{"u8);
        foreach (var (index, (tag, value)) in values.Index())
        {
            // The comma goes in front of every tag but the first, so none is left hanging after
            // the last: a = 1 and b = 2 give {, "a": 1, then "b": 2 and } on four lines.
            bytes.Write(Encoding.UTF8.GetBytes($"{(index == 0 ? "" : ",")}\n\"{JsonEncodedText.Encode(tag)}\": "));
            // Each value gets its own writer. It is disposed at the end of each turn, which
            // flushes the value before the next tag goes straight to the stream.
            using var writer = new Utf8JsonWriter(bytes, Readable);
            value.WriteTo(writer);
        }
        bytes.Write("\n}\n"u8);
        return bytes.ToArray();
    }

    public bool Has(string tag) => values.ContainsKey(tag);

    public void Set(string tag, int value) => values[tag] = value;

    public void Set(string tag, string value) => values[tag] = value;

    public void Set(string tag, IEnumerable<bool> items) => values[tag] = new JsonArray([.. items.Select(item => (JsonNode)item)]);

    public void Set(string tag, IEnumerable<int> items) => values[tag] = new JsonArray([.. items.Select(item => (JsonNode)item)]);

    public void Set(string tag, IEnumerable<string> items) => values[tag] = new JsonArray([.. items.Select(item => (JsonNode)item)]);

    public void Set(string tag, IEnumerable<(string Key, string Value)> map)
    {
        var entries = new JsonObject();
        // A repeated key keeps its last value.
        foreach (var (key, value) in map) entries[key] = value;
        values[tag] = entries;
    }

    /// <typeparam name="T">A whole number, a flag or a text.</typeparam>
    public T Get<T>(string tag) => As<T>(tag, Find<JsonValue>(tag));

    /// <summary>
    /// One item of another type fails the whole call, while an empty array gives an empty result.
    /// </summary>
    public T[] GetArray<T>(string tag) => [.. Find<JsonArray>(tag).Select(item => As<T>(tag, item))];

    public (string Key, string Value)[] GetMap(string tag) =>
        [.. Find<JsonObject>(tag).Select(entry => (entry.Key, As<string>(tag, entry.Value)))];

    void ReadTags(ReadOnlySpan<byte> bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException();

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string tag = reader.GetString() ?? "";
            reader.Read();
            // Stored only once the value is complete, so text that ends inside "b": [1, 2 keeps
            // the tags before b and drops b itself.
            values[tag] = ReadValue(ref reader);
        }
        // Only white space may follow the closing brace; anything more makes the file not whole,
        // though its tags stay.
        if (reader.Read()) throw new JsonException();
    }

    // Decodes every text now, so that bad bytes show up here and not when the value is asked for.
    static JsonNode ReadValue(ref Utf8JsonReader reader)
    {
        // The reader stands on the first token of the value on entry and on its last on return, so
        // the caller's next Read moves on to what follows.
        switch (reader.TokenType)
        {
            case JsonTokenType.StartArray:
                var items = new JsonArray();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) items.Add(ReadValue(ref reader));
                return items;
            case JsonTokenType.StartObject:
                var entries = new JsonObject();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                {
                    string key = reader.GetString() ?? "";
                    reader.Read();
                    entries[key] = ReadValue(ref reader);
                }
                return entries;
            case JsonTokenType.String:
                return reader.GetString() ?? "";
            case JsonTokenType.Number:
                // 3 is kept as an int, but 3.5 and 3000000000 become doubles, which Get<int>
                // refuses.
                return reader.TryGetInt32(out int whole) ? (JsonNode)whole : reader.GetDouble();
            case JsonTokenType.True or JsonTokenType.False:
                return reader.GetBoolean();
            default:
                // A JSON null ends up here too, and so stops the reading at its tag.
                throw new JsonException();
        }
    }

    TNode Find<TNode>(string tag) where TNode : JsonNode => values.GetValueOrDefault(tag) switch
    {
        TNode node => node,
        null => throw new DamagedDataException($"\"{tag}\" is missing."),
        _ => throw WrongType(tag),
    };

    static T As<T>(string tag, JsonNode? node) => node is JsonValue value && value.TryGetValue(out T? typed) ? typed : throw WrongType(tag);

    static DamagedDataException WrongType(string tag) => new($"\"{tag}\" holds another kind of value.");
}
