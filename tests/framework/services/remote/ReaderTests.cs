/*
 * Checks how typed values are read from parsed JSON: which values a reader accepts, and whether
 * anything else becomes a default, a floor, a warning or an exception. `holding` parses a snippet
 * and puts it under the key "v", so readers get the types that the real parser produces. Tests
 * that look at warnings start a `Driver` to collect them.
 */
using Orvo.Testing;

namespace Orvo.Tests.Services;

public sealed class ReaderTests
{
    /// <summary>
    /// Defaults are 7, "x" and true, so any other result was really read. 4294967297 is 2^32 + 1,
    /// of which `Int` keeps the low 32 bits, 1. Neither 3.0 nor "3" counts as a whole number.
    /// </summary>
    [Theory]
    [InlineData("null", 7, 7, "x", true)]
    [InlineData("4294967297", 1, 4294967297, "x", true)]
    [InlineData("3.0", 7, 7, "x", true)]
    [InlineData("\"3\"", 7, 7, "3", true)]
    [InlineData("false", 7, 7, "x", false)]
    [InlineData("[\"3\"]", 7, 7, "x", true)]
    [InlineData("{\"v\":3}", 7, 7, "x", true)]
    public void EachReaderTakesOnlyItsOwnTypeAndReadsAnyOtherAsMissing(
        string json,
        int small,
        long large,
        string text,
        bool flag
    )
    {
        var data = holding(json);

        Assert.Equal(small, Reader.Int(data, "v", 7));
        Assert.Equal(large, Reader.Long(data, "v", 7));
        Assert.Equal(text, Reader.String(data, "v", "x"));
        Assert.Equal(flag, Reader.BoolNullable(data, "v", true));
        Assert.Equal(flag, Reader.Bool(data, "v", true));
    }

    /// <summary>
    /// Null and text are missing, so the pace takes its default of 5000, while a number too large
    /// for a long gives the floor of 1000. The low 32 bits of 4294967295 are -1, so `IntCount`
    /// returns 0 with a warning although the other two accept it. The warnings are those of all
    /// three calls together: -5 is refused by each, 0 only as a pace.
    /// </summary>
    [Theory]
    [InlineData("1500", 1500, 1500, 1500, 0)]
    [InlineData("null", 0, 0, 5000, 0)]
    [InlineData("\"-5\"", 0, 0, 5000, 0)]
    [InlineData("-5", 0, 0, 1000, 3)]
    [InlineData("0", 0, 0, 1000, 1)]
    [InlineData("4294967295", 4294967295, 0, 4294967295, 1)]
    [InlineData("1e30", 0, 0, 1000, 1)]
    [InlineData("99999999999999999999", 0, 0, 1000, 1)]
    [InlineData("9223372036854775807", 9223372036854775807, 0, 9223372036854775807, 1)]
    public void ACountBelowZeroAndAPaceBelowItsFloorReadAsTheFloorWithAWarning(
        string json,
        long count,
        int intCount,
        long pace,
        int warnings
    )
    {
        using var game = new Driver();
        var data = holding(json);

        Assert.Equal(count, Reader.Count(data, "v"));
        Assert.Equal(intCount, Reader.IntCount(data, "v"));
        Assert.Equal(pace, Reader.Pace(data, "v", 1000, 5000));
        Assert.Equal(warnings, game.Warnings.Count);
    }

    [Fact]
    public void WhatTheGameCannotGoOnWithoutFailsTheReplyWhenItIsMissing()
    {
        var data = new Dictionary<string, object?>
        {
            ["text"] = "t",
            ["empty"] = "",
            ["object"] = holding("1"),
        };

        Assert.Equal("t", Reader.RequiredString(data, "text"));
        Assert.Same(data["object"], Reader.RequiredObject(data, "object"));
        // An empty text, a value of the wrong type and an absent key are all treated as missing.
        foreach (var key in new[] { "empty", "object", "none" })
            Assert.Throws<UnusableReplyException>(() => Reader.RequiredString(data, key));
        Assert.Throws<UnusableReplyException>(() => Reader.RequiredObject(data, "text"));
    }

    /// <summary>
    /// Whole and fractional numbers may be mixed. With only three elements, or a null among four,
    /// the whole value is dropped for the identity, whose y is 0.
    /// </summary>
    [Theory]
    [InlineData("[0, 0.5, 0.0, 1]", 0.5f)]
    [InlineData("[0.0, 0.5, 1.0]", 0)]
    [InlineData("[0.0, 0.5, null, 1.0]", 0)]
    public void ARotationIsFourNumbersOfEitherKind(string json, float y) =>
        Assert.Equal(new Quaternion(0, y, 0, 1), Reader.Quaternion(holding(json), "v", Quaternion.Identity));

    [Fact]
    public void ListsSkipWhatDoesNotFit()
    {
        using var game = new Driver();
        var data = holding("""[1, "2", 3.5, null, [4, "x"], [], {"a":1}]""");

        Assert.Equal([1L], Reader.Lists.Long(data, "v", []));
        // One warning for each of the seven elements but the 1, counted before the other reads can
        // add theirs.
        Assert.Equal(6, game.Warnings.Count);
        // The whole number 1 is not taken as a double.
        Assert.Equal([3.5], Reader.Lists.Double(data, "v", []));
        Assert.Equal(
            [
                [4L],
                [],
            ],
            Reader.Lists.ListOfLong(data, "v", [])
        );
        // Numbers become text and null stays in place; only the lists and the object are dropped.
        Assert.Equal(["1", "2", "3.5", null], Reader.Lists.String(data, "v", []));
        // A value that is no list gives the default, not a list of one.
        Assert.Equal([9L], Reader.Lists.Long(holding("5"), "v", [9]));
    }

    [Fact]
    public void WhatIsNoObjectReadsAsMissingAndReachesNoMapper()
    {
        using var game = new Driver();
        var mapper = new NameMapper();

        Assert.Equal(["a", "b"], Reader.Lists.OfType(holding("""[{"name":"a"}, 5, {"name":"b"}]"""), "v", mapper));
        Assert.Single(game.Warnings);
        Assert.Empty(Reader.Lists.OfType(holding("5"), "v", mapper));
        // The mapper would turn missing data into an empty string, so "fallback" here and null
        // below show that it was not asked.
        Assert.Equal("fallback", Reader.Nested(holding("[]"), "v", mapper, "fallback"));
        Assert.Null(Reader.Nested(holding("null"), "v", mapper));
    }

    private static Dictionary<string, object?> holding(string json) => new() { ["v"] = Json.Deserialize(json) };

    private sealed class NameMapper : IDataMapper<string>
    {
        public string Read(Dictionary<string, object?>? data) => Reader.StringOrEmpty(data, "name");

        public Dictionary<string, object?> Write(string model) => new() { ["name"] = model };
    }
}
