/*
 * Pins the text form that Json.Write gives a Chest and what Json.Read accepts in return. One test
 * fixes the exact text under several cultures, one reads sparse hand-edited text, and two feed in
 * damage, where BadRecordException is the one failure allowed. Chest inherits Id from Thing, so
 * fields of a base class are covered too.
 */
namespace Trel.Engine.Tests;

using System.Globalization;

public sealed class JsonTests
{
    public enum Metal : byte
    {
        Tin,
        Gold,
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void A_record_is_the_same_text_in_every_culture_and_reads_back(string culture)
    {
        // Joining two raw literals keeps line breaks out of the expected text. The inherited Id
        // comes first, Gold is written as its number 1, and 250 milliseconds become .25. The date
        // is built without a Kind, yet gets a Z with its hour unchanged.
        const string text = """
            {"Id":-7,"metal":1,"open":true,"weight":1.5,"owner":"I","note":null,"since":"2026-03-05T09:08:07.25Z",
            """ + """
            "tags":["a"],"keys":[1,2]}
            """;
        var chest = new Chest { Id = -7, metal = Metal.Gold, open = true, weight = 1.5f, tags = ["a"], keys = [1, 2] };
        chest.since = new DateTime(2026, 3, 5, 9, 8, 7, 250);
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(text, Json.Write(chest));
            Assert.Equal(text, Json.Write(Json.Read<Chest>(text)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_hand_edited_record_may_lack_keys_add_others_and_give_a_date_with_an_offset()
    {
        // The leading byte order mark and the unknown key are passed over, 11:00 at +02:00 becomes
        // 09:00 UTC, and the missing owner keeps its initial "I".
        var chest = Json.Read<Chest>("\uFEFF" + """{ "extra": [{}], "since": "2026-03-05T11:00:00+02:00" }""");

        Assert.Equal(("I", new DateTime(2026, 3, 5, 9, 0, 0), DateTimeKind.Utc), (chest.owner, chest.since, chest.since.Kind));
    }

    /// <summary>
    /// Several cases sit just past a limit: 2147483648 is int.MaxValue plus one, and 256 is one
    /// more than the byte behind Metal can hold. A null is refused for owner but accepted for note,
    /// which is declared nullable.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("7")]
    [InlineData("{}")]
    [InlineData("""{"other":1}""")]
    [InlineData("""{"Id":1""")]
    [InlineData("""{"Id":1}}""")]
    [InlineData("""{"Id":"1"}""")]
    [InlineData("""{"Id":null}""")]
    [InlineData("""{"Id":{}}""")]
    [InlineData("""{"Id":1.5}""")]
    [InlineData("""{"Id":2147483648}""")]
    [InlineData("""{"metal":256}""")]
    [InlineData("""{"open":1}""")]
    [InlineData("""{"weight":1e99}""")]
    [InlineData("""{"owner":null}""")]
    [InlineData("""{"owner":"\ud800"}""")]
    [InlineData("""{"since":"soon"}""")]
    [InlineData("""{"tags":{}}""")]
    [InlineData("""{"keys":{}}""")]
    [InlineData("""{"keys":[null]}""")]
    public void Damage_of_any_kind_is_one_exception(string text) =>
        Assert.Throws<BadRecordException>(() => Json.Read<Chest>(text));

    [Fact]
    public void Random_damage_is_read_or_refused_and_nothing_else()
    {
        const string marks = "{}[]\":,\\-.e09untf\0";
        // The fixed seed repeats the same 5000 damaged texts on each run, so a failure can be
        // reproduced.
        var random = new Random(1);
        var whole = Json.Write(new Chest { tags = ["a"], keys = [1] });
        for (var i = 0; i < 5000; i++)
        {
            var text = whole.ToCharArray();
            text[random.Next(text.Length)] = marks[random.Next(marks.Length)];

            // Writing is inside the check as well: whatever Read lets through must also be
            // something Write can put out.
            var failure = Record.Exception(() => Json.Write(Json.Read<Chest>(new string(text))));

            Assert.True(failure is null or BadRecordException, $"{new string(text)}: {failure}");
        }
    }

    public class Thing
    {
        public int Id;
    }

    public sealed class Chest : Thing
    {
        public Metal metal;
        public bool open;
        public float weight;
        public string owner = "I";
        public string? note;
        public DateTime since;
        public string[] tags = [];
        public List<int> keys = [];
    }
}
