/*
 * Checks the exact text that the analytics and attribution journals write for an event. The
 * journals get a writer that collects lines in a list and a clock that stands still, so the whole
 * line, time included, can be compared.
 */
using Ombrel.Kits.Analytics;

namespace Ombrel.Tests.Kits;

public sealed class JournalTests
{
    [Fact]
    public void An_event_is_one_dated_json_line_with_its_parameters_as_the_serialiser_would_write_them()
    {
        var lines = new List<string>();
        var journals = Measurement.Local(name => line => lines.Add($"{name}: {line}"), new FixedClock());

        journals.Analytics.Send("level_end", ("level", 3), ("score", 2.5f), ("won", true), ("hero", "Ombr\"el é<"), ("kind", DayOfWeek.Monday),
            ("none", null!), ("coins", 12_000_000_000L), ("share", 0.1));
        journals.Attribution.MarkGdprArea();

        var expected = """
            analytics: {"time":"2026-03-04T05:06:07.089+00:00","event":"level_end","parameters":{"level":3,"score":2.5,"won":true,
            "hero":"Ombr\u0022el \u00E9\u003C","kind":1,"none":null,"coins":12000000000,"share":0.1}}
            """.ReplaceLineEndings("");
        Assert.Equal([expected, """attribution: {"time":"2026-03-04T05:06:07.089+00:00","event":"gdpr_area","parameters":{}}"""], lines);
    }

    private sealed class FixedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2026, 3, 4, 5, 6, 7, 89, TimeSpan.Zero);
    }
}
