/*
 * Checks which spellings of a username count as the same player and which are refused. The
 * constructor registers four names, and each case then has a further member try to rename itself
 * through the profile update. The expected remark is the error text, or null where the name must
 * be accepted. The last test signs in with a different spelling of a registered name.
 */
namespace Ostralbum.LocalServer.Tests;

/// <summary>A name is one player however it is written, and holds only what a reader can see and tell apart.</summary>
public sealed class NameTests : ServerTest
{
    private const string Taken = "This name is taken.";
    private const string Refused = "Use 3 to 20 characters, without “@”.";

    // A black flag with the tags that make it England's, or Scotland's.
    private const string England = "\U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F";
    private const string Scotland = "\U0001F3F4\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F";

    public NameTests()
    {
        // xUnit builds a new instance for each case, so every case meets exactly these names as
        // taken.
        foreach (var name in (string[])["Ärger", "José", "Bob", $"{England} Fan"])
            NewMember(name);
    }

    [Theory]
    [InlineData("äRGER", Taken)]
    [InlineData("Jose\u0301", Taken)]
    [InlineData("ＢＯＢ", Taken)]
    [InlineData("Bob\u200B", Refused)]
    [InlineData("B\u043Eb", Refused)]
    [InlineData("\u200B\u200B\u200B", Refused)]
    [InlineData(
        "ab\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B\u200B",
        Refused
    )]
    [InlineData("Bob\u202Eevil", Refused)]
    [InlineData("\u2800\u2800\u2800", Refused)]
    [InlineData("ab\u0007cd", Refused)]
    [InlineData("a\u0378bc", Refused)]
    [InlineData("Free@Y.io", Refused)]
    [InlineData("Ωmega", Refused)]
    [InlineData("Ann  Lee", Refused)]
    [InlineData("ab", Refused)]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀", null)]
    [InlineData(
        "e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301",
        null
    )]
    [InlineData("山田Taro", null)]
    [InlineData("ゆき山田Yuki", null)]
    [InlineData("Борис", null)]
    [InlineData("👩🏻‍❤️‍💋‍👨🏼 Ann", null)]
    [InlineData($"{England} FAN", Taken)]
    [InlineData($"{Scotland} Fan", null)]
    [InlineData("1\uFE0F\u20E3 Fan", null)]
    public void ANameIsTakenOnceHoweverItIsWrittenAndOnlyWithWhatAReaderSees(string name, string? remark)
    {
        var player = NewMember();
        // The country is valid, so only the name can cause a refusal.
        var answer = player.Mobile("user_profile/update", new { username = name, country = "GER" });

        // An accepted name has no error entry, and the null-conditional steps turn that into the
        // null that the case expects.
        Assert.Equal(remark, answer["errors"]?["username"]?.GetValue<string>());
    }

    [Fact]
    public void ASignInByANameFindsItsPlayerHoweverItIsWritten()
    {
        var player = NewClient();
        player.Mobile("session/login_via_credentials", new { login = "ÄRGER", password = Password });

        // The profile shows the spelling that was registered, not the one typed at the login.
        Assert.Equal("Ärger", player.Session.Text("profile.username"));
    }
}
