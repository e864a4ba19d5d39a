/*
 * Checks how a session takes in answers from the server and how an update's errors become denials.
 * One session goes through a full answer, a partial one and Clear in turn, so each step's asserts
 * rest on what the step before left behind.
 */
using Orvo.Testing;
using Ostralbum.Account.Models;
using Ostralbum.Profile.Models;

namespace Ostralbum.Tests;

public sealed class SessionTests
{
    [Fact]
    public void AnswersMergeAndClearingKeepsOnlyTheNotice()
    {
        using var game = new Driver();
        var session = new Session(
            json(
                """
                {"access_token":"a-secret","login":{"uid":"u","token":"t-secret"},"profile":{"id":7,"guest":true},"tracking":{"x":"1"},
                 "web_views":{"profile_url":"https://example.com/p"},"notification":{"title":"T","info":"I"}}
                """
            )
        );

        // Only uid changes within login, so "t-secret" stays. The null profile and the number for
        // web_views leave the earlier values standing, while tracking is replaced as a whole and
        // loses "x".
        session.Update(json("""{"login":{"uid":"v"},"profile":null,"web_views":5,"tracking":{"y":"2"}}"""));

        Assert.Equal(
            ("a-secret", "v", "t-secret", 7),
            (session.access_token, session.Login.uid, session.Login.token, session.UserProfile.id)
        );
        Assert.DoesNotContain("secret", session.ToString());
        Assert.Equal(["y"], session.Tracking.Keys);
        Assert.True(session.WebViews.HasProfile);

        session.Clear();

        Assert.False(session.HasAccessToken || session.Login.IsLoggedIn || session.WebViews.HasProfile);
        Assert.Equal((-1, 0, "T"), (session.UserProfile.id, session.Tracking.Count, session.Notification.title));
    }

    [Theory]
    [InlineData("\"taken\"", "taken")]
    [InlineData("[\"short\",\"taken\"]", "short")]
    [InlineData("[]", null)]
    [InlineData("[1,\"taken\"]", null)]
    [InlineData("3", null)]
    public void ARefusalIsATextOrTheFirstOfAList(string value, string? expected)
    {
        var denials = new UpdateResult(json($$"""{"errors":{"username":{{value}} } }""")).denials;

        Assert.Equal(expected, denials.For("username"));
        // A value that gives no text, such as 3 or [], still counts as a denial.
        Assert.False(denials.IsEmpty);
    }

    private static Dictionary<string, object?> json(string text) => Json.DeserializeObject(text) ?? [];
}
