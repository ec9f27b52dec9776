/*
 * Tests the record JSON and the parsing of enumeration names. The JSON tests pass the Diary record
 * through RecordJson: one writes it and reads it back, the others read texts made by hand. Diary's
 * fields mix kinds that are stored with kinds that are left out. Name and Weight start with values
 * other than null and zero, so a key missing from the text can be told from a field that was
 * cleared.
 */
using System.Text.Json.Serialization;

namespace PonyTamer.Tests.Engine.Storage;

public class RecordJsonTests
{
    public enum Mood { None, Calm, Cross }

    [Fact]
    public void A_record_is_its_fields_in_order_with_enumerations_as_numbers_and_no_sets_or_dates()
    {
        // Name is null here and comes out as an empty string, and Mood.Cross as its number, 2. The
        // private field secret is stored because it carries JsonInclude, while notStored does not
        // and stays out.
        var record = new Diary { Name = null, Mood = Mood.Cross, Weight = 1.5f, Days = [3, 4] };
        record.Remember("kept");

        string json = RecordJson.Write(record);

        Assert.Equal("""{"Name":"","Mood":2,"Weight":1.5,"Days":[3,4],"secret":"kept"}""", json);
        Diary read = RecordJson.Read<Diary>(json);
        Assert.Equal((Mood.Cross, 1.5f, "kept"), (read.Mood, read.Weight, read.Secret));
        Assert.Equal([3, 4], read.Days);
    }

    [Theory]
    [InlineData("""{"Mood":7}""")]
    [InlineData("""{"Mood":"Calm"}""")]
    [InlineData("""{"Name":null}""")]
    [InlineData("""{"Days":[1,"two"]}""")]
    [InlineData("""{"Name":"cut""")]
    [InlineData("[]")]
    public void Damaged_text_is_refused_as_damaged(string json)
    {
        Assert.Throws<DamagedDataException>(() => RecordJson.Read<Diary>(json));
        // TryRead meets the same damage by returning false instead of throwing.
        Assert.False(RecordJson.TryRead(json, out Diary? _));
    }

    [Fact]
    public void A_missing_key_keeps_the_start_value()
    {
        Diary read = RecordJson.Read<Diary>("""{"Mood":1}""");
        Assert.Equal((Mood.Calm, "Unnamed", 70f), (read.Mood, read.Name, read.Weight));
    }

    /// <summary>
    /// Enum.TryParse would accept "1", " Calm" and "Calm, Cross"; here only the exact name passes,
    /// and a refusal leaves the out value at None.
    /// </summary>
    [Theory]
    [InlineData("Calm", true)]
    [InlineData("calm", false)]
    [InlineData("1", false)]
    [InlineData(" Calm", false)]
    [InlineData("Calm, Cross", false)]
    [InlineData(null, false)]
    public void Enumeration_names_parse_exactly(string? name, bool parses)
    {
        Assert.Equal(parses, EnumNames.TryParse(name, out Mood mood));
        Assert.Equal(parses ? Mood.Calm : Mood.None, mood);
    }

    internal sealed class Diary
    {
        public string? Name = "Unnamed";
        public Mood Mood;
        public HashSet<int> Seen = [1];
        public SortedSet<string> Tags = ["a"];
        public DateTime Written = DateTime.Now;
        public DateTimeOffset Stamped = DateTimeOffset.Now;
        public DateTime? Opened = DateTime.Now;
        public float Weight = 70;
        public List<int> Days = [];
        [JsonInclude] string secret = "";
        string notStored = "";

        public string Secret => secret + notStored;

        public void Remember(string what) => secret = what;
    }
}
