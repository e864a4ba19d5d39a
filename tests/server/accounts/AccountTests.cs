/*
 * Checks how a player gets an account and keeps it: as a guest bound to a device, as a member with
 * a sign-on identity, or as a guest whose album is later joined to one. The tests act as game
 * clients through Mobile and Send, and read the outcome from the replies or from the client's
 * Session, Uid and AccessToken. Steps build on each other, because a login, a logout or a restart
 * changes what the next call meets.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Ostralbum.LocalServer.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public void ADeviceKeepsItsGuestAndEachTokenUntilItsLogout()
    {
        // Both logins use the same default device, so they share one player but hold a token each.
        var (first, second) = (NewGuest(), NewGuest());
        Assert.Equal(first.Uid, second.Uid);
        Assert.NotEqual(first.Uid, NewGuest("other device").Uid);
        Assert.True(first.Session.Flag("profile.guest"));
        Assert.False(first.Mobile("user_profile/status").Flag("needs_username"));

        Restart();
        // Only the second token is logged out, and only after the restart, so the checks below
        // also show that both tokens outlived it.
        second.Mobile("session/disconnect", new { access_token = second.AccessToken });

        Assert.Equal(["login_required"], second.Send("poll").Actions);
        Assert.Equal("invalid_token", resume(second).Text("error"));
        Assert.Equal(first.AccessToken, resume(first).Text("access_token"));
    }

    [Fact]
    public void ANewMemberCompletesTheProfileAndAcceptsTheTerms()
    {
        NewMember("Taken");
        var member = NewClient();
        member.Locale = "de";
        member.Mobile(
            "session/login_via_ostra",
            new { jwt = member.SignOnToken("new@example.com", Password, "create") }
        );
        Assert.False(member.Session.Flag("profile.guest"));
        Assert.True(member.Mobile("user_profile/status").Flag("needs_country"));

        var countries = member.Mobile("countries", new { });
        Assert.Equal("GER", countries.Text("location_uid"));
        Assert.Equal("Argentinien", countries.Text("countries.0.name"));

        // Differs from the existing “Taken” only in case. Name and country are both wrong here,
        // and one reply must report both.
        var refused = member.Mobile("user_profile/update", new { username = "taken", country = "" });
        Assert.False(refused.Flag("success"));
        Assert.Equal("Dieser Name ist vergeben.", refused.Text("errors.username"));
        Assert.NotEmpty(refused.Text("errors.country"));

        Assert.True(member.Mobile("user_profile/update", new { username = "Neu", country = "GER" }).Flag("success"));
        Assert.False(member.Mobile("user_profile/status").Flag("needs_username"));

        Assert.StartsWith("Das Spiel", member.Mobile("terms_accepted").Text("terms_content"));
        member.Mobile("accept_terms");
        Assert.True(member.Mobile("terms_accepted").Flag("terms_accepted"));
    }

    [Fact]
    public void ConnectingKeepsTheAlbumAndFreesTheDevice()
    {
        var guest = NewGuest();
        Seed.Glue(guest.Uid, 7);
        // A client with no login of its own: it has to take over the guest's Uid and token from
        // the connect reply.
        var afterRestart = NewClient();
        var jwt = afterRestart.SignOnToken("new@example.com", Password, "create");

        var answer = afterRestart.Mobile("connect/with_ostra", new { jwt, access_token = guest.AccessToken });

        Assert.Equal((guest.Uid, guest.AccessToken), (afterRestart.Uid, afterRestart.AccessToken));
        Assert.False(answer.Flag("profile.guest"));
        // The pair is sticker 7 and its slot, 6.
        Assert.Equal([7, 6], afterRestart.Send("init").Own.Numbers("stacks.album.0"));
        // The device that made the guest now starts a new one, since the old player belongs to the
        // identity.
        Assert.NotEqual(guest.Uid, NewGuest().Uid);
    }

    [Fact]
    public void AnIdentityHasOneAlbumAndAnAlbumOneIdentity()
    {
        var (guest, member) = (NewGuest(), NewMember());
        var taken = guest.SignOnToken("player1@example.com", Password);
        var fresh = guest.SignOnToken("new@example.com", Password, "create");

        // Each call breaks one condition: an identity that has an album, an album that has an
        // identity, and a token that nobody holds.
        Assert.Equal("identity_has_album", connect(taken, guest.AccessToken));
        Assert.Equal("already_connected", connect(fresh, member.AccessToken));
        Assert.Equal("invalid_token", connect(fresh, "forged"));

        string connect(string jwt, string token) =>
            guest.Mobile("connect/with_ostra", new { jwt, access_token = token }).Text("error");
    }

    [Fact]
    public void TheDatabaseHoldsNoSecretInTheClear()
    {
        var member = NewMember();
        NewGuest("the device id");
        // Comes before the read, as a running server may keep the file locked or hold writes
        // outside it.
        Server.Dispose();

        // Latin-1 turns each byte into one character, so a binary file can be searched for plain
        // text without loss.
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(DataFolder, "album.db")));

        // Shows that the search does find stored text; without it, the checks for absence could
        // pass on an empty file.
        Assert.Contains("player1@example.com", stored);
        Assert.All(
            [Password, "the device id", member.AccessToken, member.Session.Text("login.token")],
            secret => Assert.DoesNotContain(secret, stored)
        );
    }

    /// <summary>
    /// Uses a new client, so that the answer depends on the token alone and not on an earlier
    /// session.
    /// </summary>
    private JsonNode resume(Client client) =>
        NewClient().Mobile("session/login_via_access_token", new { access_token = client.AccessToken });
}
