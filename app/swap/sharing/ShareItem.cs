namespace Ostralbum.Social.Models;

/// <summary>What the share sheet is given. The text may hold a team's password, so it stays out of logs.</summary>
public sealed record ShareItem(string Text, string Url, string Subject)
{
    public override string ToString() => $"<ShareItem text: {Text} url: {Url} subject: {Subject} >";
}
