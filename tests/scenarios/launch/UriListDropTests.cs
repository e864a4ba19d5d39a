namespace Ostralbum.Scenarios;

public sealed class UriListDropTests
{
    // As browsers and file managers offer them: lines end in CR LF, and # begins a comment.
    [Theory]
    [InlineData("https://album.example.com/code/KICKOFF\r\n", "https://album.example.com/code/KICKOFF")]
    [InlineData(
        "# https://album.example.com/code/HATTRICK\r\nfile:///tmp/code.png\r\n ostralbum://code/A1 \r\nhttps://b.example.com/",
        "ostralbum://code/A1"
    )]
    [InlineData("file:///tmp/code.png\r\n/tmp/code.png\r\n", null)]
    [InlineData("", null)]
    public void TheFirstLinkOfAListIsTakenAndItsFilesAreNot(string list, string? link) =>
        Assert.Equal(link, UriListDrops.FirstLink(list));
}
