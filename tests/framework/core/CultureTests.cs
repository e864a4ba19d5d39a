/*
 * Runs the same JSON round trip under the invariant culture and under a player's culture, then
 * compares the written JSON and the flattened texts. German puts a comma in decimals and Turkish
 * has its own casing of the letter i, so a conversion that follows the current culture would show
 * up as a difference.
 */
using System.Globalization;

namespace Orvo.Tests;

/// <summary>The files and messages of the game read and write the same whatever the player's culture.</summary>
public sealed class CultureTests
{
    private const string Document = """
        {"ratio": 0.5, "tiny": 1.25e-7, "huge": 1e21, "exact": 0.1, "count": -12, "title": "Istanbul", "on": true}
        """;

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void NumbersAndWordsDoNotFollowTheCulture(string culture)
    {
        var expected = inCulture(CultureInfo.InvariantCulture, read);
        var actual = inCulture(CultureInfo.GetCultureInfo(culture), read);

        Assert.Equal(expected.Json, actual.Json);
        Assert.Equal(expected.Texts, actual.Texts);
        Assert.Equal("0.5", actual.Texts["en.ratio"]);
        Assert.Equal(0.5, actual.Values["ratio"]);
        Assert.Equal(-12L, actual.Values["count"]);
        Assert.Contains("\"ratio\":0.5,", actual.Json);

        // Covers three paths at once: parsing to values, writing them back, and JsonReader, which
        // flattens nested names with dots, so ratio under en becomes "en.ratio".
        static (string Json, Dictionary<string, object?> Values, Dictionary<string, string> Texts) read()
        {
            var values = (Dictionary<string, object?>)Json.Deserialize(Document)!;
            return (Json.Serialize(values), values, JsonReader.Parse($$"""{"en": {{Document}}}""")!);
        }
    }

    private static T inCulture<T>(CultureInfo culture, Func<T> work)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return work();
        }
        finally
        {
            // Restored even when the work throws, or later tests on this thread would inherit the
            // foreign culture.
            CultureInfo.CurrentCulture = before;
        }
    }
}
