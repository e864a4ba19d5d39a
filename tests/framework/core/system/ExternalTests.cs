/*
 * Checks that External.OpenUrl hands http, https and mailto addresses to the host and opens
 * nothing for the other samples, null included, by reading the URLs that the driver's host
 * recorded.
 */
using Orvo.Testing;

namespace Orvo.Tests;

public sealed class ExternalTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c%20d#e", true)]
    [InlineData("http://127.0.0.1:5080/rules", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(@"\\host\share\run.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com", false)]
    [InlineData(null, false)]
    public void OpensOnlyWebAndMailAddresses(string? url, bool opens)
    {
        using var game = new Driver();
        External.OpenUrl(url);
        Assert.Equal(opens ? url : "", string.Concat(game.Host.OpenedUrls));
    }
}
