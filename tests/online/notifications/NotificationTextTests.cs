/*
 * Checks how the text of a notice is read: its times of day, its message variants and its tag and
 * title. The time tests call TryCalcDeltaTime with a fixed date, and the others build an entry
 * straight from JSON, so no game or service has to run.
 */
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public sealed class NotificationTextTests
{
    private static readonly DateTime Evening = new(2027, 3, 1, 19, 0, 0);

    /// <summary>
    /// The delay runs to the given time on the following day: at 19:00, "20" is 24 + 1 = 25 hours
    /// away, and at 10:00, "9:30:x" is 23.5 hours away. A minute or second that is no number counts
    /// as zero, and spaces around the hour are ignored.
    /// </summary>
    [Theory]
    [InlineData("20", 19, 25 * 3600)]
    [InlineData("18:30", 19, (23 * 3600) + 1800)]
    [InlineData("9:30:x", 10, (23 * 3600) + 1800)]
    [InlineData("9:x:15", 10, (23 * 3600) + 15)]
    [InlineData(" 7 ", 0, 31 * 3600)]
    [InlineData("23:59:59", 0, (2 * 86400) - 1)]
    public void A_reminder_comes_at_its_time_of_day_on_the_next_day_even_when_that_time_is_still_ahead_today(
        string time, int hourNow, int seconds)
    {
        Assert.True(NotificationListener.TryCalcDeltaTime(time, Evening.Date.AddHours(hourNow), out var delay));
        Assert.Equal(seconds, delay);
    }

    /// <summary>
    /// The hour has to be a number from 0 to 23. A minute or second that is a number outside 0 to
    /// 59 rejects the whole time, unlike one that is no number at all. The delay is zero after a
    /// rejection.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("x")]
    [InlineData("24")]
    [InlineData("-1")]
    [InlineData("7:60")]
    [InlineData("7:30:60")]
    [InlineData("7:-5")]
    public void A_time_that_is_no_time_of_day_schedules_nothing(string time)
    {
        Assert.False(NotificationListener.TryCalcDeltaTime(time, Evening, out var delay));
        Assert.Equal(0, delay);
    }

    /// <summary>
    /// Content that parses as a JSON array gives one variant per element: the "content" of a
    /// record, or the record's own JSON text when it has none. Anything else is split at
    /// semicolons, even when it starts with a bracket.
    /// </summary>
    [Theory]
    [InlineData("Full;Come back", "Full|Come back")]
    [InlineData("""["Full",{"content":"Come back"}]""", "Full|Come back")]
    [InlineData("""[{"content":"Only"},{"other":1}]""", """Only|{"other":1}""")]
    [InlineData("[not json;at all", "[not json|at all")]
    public void A_notice_holds_plain_variants_or_a_json_array_of_texts_and_records(string content, string variants)
    {
        var entry = NotificationData.NotificationEntry.CreateWithJson(new JsonObject
        {
            ["noticeType"] = "hp_full",
            ["executeTime"] = "9;21:30",
            ["content"] = content,
        });

        // A missing title reads as an empty string, while a missing tag stays null, as the next
        // test shows.
        Assert.Equal(("hp_full", "", "9|21:30"), (entry.Tag, entry.Title, string.Join('|', entry.TriggerTimes)));
        Assert.Equal(variants, string.Join('|', entry.Contents));
    }

    [Fact]
    public void A_notice_without_content_or_tag_has_neither()
    {
        var entry = NotificationData.NotificationEntry.CreateWithJson(new JsonObject { ["noticeTitle"] = "Hi" });

        Assert.Equal((null, "Hi", 0), (entry.Tag, entry.Title, entry.Contents.Count));
    }

    [Fact]
    public void Numbers_in_a_notice_read_as_their_text()
    {
        // The content is a string that itself holds a JSON array, so it is parsed a second time,
        // and its number 5 becomes the text "5".
        var entry = NotificationData.NotificationEntry.CreateWithJson(JsonNode.Parse(
            """{"noticeType":"x","executeTime":20,"content":"[5,\"five\"]"}""")!.AsObject());

        Assert.Equal(["20"], entry.TriggerTimes);
        Assert.Equal(["5", "five"], entry.Contents);
    }
}
