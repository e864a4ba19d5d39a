namespace Ostralbum.LocalServer;

/// <summary>The server's absolute addresses, as seen from the one who asks.</summary>
internal sealed class Site(HttpRequest request)
{
    private readonly string root = $"{request.Scheme}://{request.Host}";

    public string GameApi => $"{root}/api/";

    public string Assets => $"{root}/assets/";

    public string Asset(string path) => Assets + path;

    public string Flag(string country) => Asset($"flags/{country}.png");

    public string Picture(Sticker sticker) => $"{root}/stickers/{sticker.Id}.webp";

    public string Page(string name, Language language) => $"{root}/pages/{name}?locale={language.Code}";

    /// <summary>For addresses that the game keeps: the page follows the reader's later changes of language.</summary>
    public string Page(string name, Player reader) => $"{root}/pages/{name}?reader={reader.Uid}";

    public string Profile(Player player) => $"{root}/profiles/{player.Uid}";

    public string Invitation(Player player) => $"{root}/r/{player.InviteToken}";

    public string PasswordReset(string token, Language language) =>
        $"{root}/as/reset?token={token}&locale={language.Code}";
}
