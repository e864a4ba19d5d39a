/*
 * Checks how query strings are edited and parsed, and how a user agent is put together.
 */
using System.Text;
using Orvo.Network;
using Orvo.Web;

namespace Orvo.Tests.Services;

public sealed class UriBuilderTests
{
    /// <summary>
    /// Setting replaces the first `a` in place and drops later ones; adding gathers the values
    /// beside the existing ones. A comma splits a value in two, a bare `b` gains an equals sign,
    /// and the fragment stays last.
    /// </summary>
    [Theory]
    [InlineData("", "a b&ü", "?a=a+b%26%C3%BC", "?a=a+b%26%C3%BC")]
    [InlineData("?a=1&b&a=2", "3", "?a=3&b=", "?a=1&a=2&a=3&b=")]
    [InlineData("?b=2#top", "x,y", "?b=2&a=x&a=y#top", "?b=2&a=x&a=y#top")]
    [InlineData("?t=abc==", "1", "?t=abc%3D%3D&a=1", "?t=abc%3D%3D&a=1")]
    public void EditingOneParameterKeepsTheOthers(string query, string value, string afterSet, string afterAdd)
    {
        const string Page = "https://example.com/page";

        Assert.Equal(Page + afterSet, new UriBuilder(Page + query).SetParam("a", value).ToString());
        Assert.Equal(Page + afterAdd, new UriBuilder(Page + query).AddParam("a", value).ToString());
    }

    [Fact]
    public void QueryHelperKeepsSegmentsWithoutAName()
    {
        // Only the first equals sign separates. The segment `y` and the empty one after the last
        // `&` share the null key, joined as "y,".
        var query = QueryHelper.ParseQueryString("?x+1=a=b&y&", Encoding.UTF8);

        Assert.Equal("a=b", query["x 1"]);
        Assert.Equal("y,", query[null]);
    }

    [Fact]
    public void AUserAgentLeavesOutEmptyPieces() =>
        Assert.Equal(
            "A/1 (x) B (c) C",
            new UserAgentBuilder("A", "1", "x").Append("B", null, "c").Append("C", "", "").ToString()
        );
}
