/*
 * Describes a lenient JSON reader and a compact ASCII writer. Malformed input gives null, a zero
 * or a partial structure; the exception is a broken unicode escape, which throws FormatException.
 * Fixed examples pin the details, and a seeded random run checks that whatever is read can also be
 * written.
 */
using System.Linq;

namespace Orvo.Tests;

public sealed class JsonTests
{
    [Theory]
    [InlineData("12", 12L)]
    [InlineData("12.0", 12.0)]
    [InlineData("1e3", 1000L)]
    [InlineData("1.5e3", 1500.0)]
    [InlineData("5-", -5L)]
    [InlineData("9223372036854775808", 0L)]
    [InlineData("12abc", 0L)]
    [InlineData("1.0e999", 0.0)]
    [InlineData(" true ", true)]
    [InlineData("TRUE", null)]
    [InlineData("  ", null)]
    [InlineData(null, null)]
    [InlineData("\"\\u00E9\\/\\n\\x41", "é/\n41")]
    public void ReadsScalarsLeniently(string? text, object? expected) => Assert.Equal(expected, Json.Deserialize(text));

    [Theory]
    [InlineData("""{ "b": [1, 2.5, null], "a": {} } rest""", """{"b":[1,2.5,null],"a":{}}""")]
    [InlineData("""{"a":1,"b":2,,"a":3}""", """{"a":3,"b":2}""")]
    [InlineData("[1,,2,}]", "[1,2,null]")]
    [InlineData("""[{"a" 1,2]""", "[null,1,2]")]
    [InlineData("[1,2", "null")]
    [InlineData("[1:2]", "null")]
    public void ReadsStructuresLeniently(string text, string expected) =>
        Assert.Equal(expected, Json.Serialize(Json.Deserialize(text)));

    [Theory]
    [InlineData("\"\\u12")]
    [InlineData("\"\\u12xy\"")]
    public void ABrokenUnicodeEscapeIsAFormatError(string text) =>
        Assert.Throws<FormatException>(() => Json.Deserialize(text));

    [Theory]
    [InlineData("[", "]")]
    [InlineData("{\"a\":", "}")]
    public void AbsurdNestingReadsAsNull(string open, string close)
    {
        Assert.NotNull(Json.Deserialize(nested(100)));
        // Unbounded recursion at this depth would overflow the stack, which .NET cannot catch and
        // which ends the whole test process.
        Assert.Null(Json.Deserialize(nested(200_000)));

        string nested(int depth) =>
            string.Concat(Enumerable.Repeat(open, depth)) + 1 + string.Concat(Enumerable.Repeat(close, depth));
    }

    [Fact]
    public void AnyJumbleOfTokensEndsInAValueThatCanBeWritten()
    {
        // The fixed seed repeats the same texts on every run, so a failure can be reproduced.
        // Lengths go from 0 to 23.
        var random = new Random(1);
        for (var i = 0; i < 50_000; i++)
        {
            var text = random.GetString("{}[]:,\"\\ \t-019.eEtrufalsé\u2028", random.Next(24));
            try
            {
                Assert.NotEmpty(Json.Serialize(Json.Deserialize(text)));
            }
            // The one error that the reader lets through, for a \u escape without four hexadecimal digits.
            catch (FormatException) when (text.Contains("\\u")) { }
        }
    }

    [Theory]
    [InlineData(3.0, "3")]
    [InlineData(0.1, "0.1")]
    [InlineData(1.0 / 3, "0.33333333333333331")]
    [InlineData(1e14, "100000000000000")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1e-5, "1E-05")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1f / 3, "0.333333343")]
    [InlineData(ulong.MaxValue, "18446744073709551615")]
    [InlineData('c', "\"c\"")]
    [InlineData(DayOfWeek.Monday, "\"Monday\"")]
    [InlineData("é/\"\\\t\u007f", "\"\\u00e9/\\\"\\\\\\t\\u007f\"")]
    [InlineData(new[] { 1, -2 }, "[1,-2]")]
    public void WritesCompactAscii(object value, string expected) => Assert.Equal(expected, Json.Serialize(value));
}
