/*
 * Answers the game's version and boot calls from the rules, the languages and the addresses of the
 * calling site. Nothing is stored between calls, so each boot reflects the rules as they stand.
 */
namespace Ostralbum.LocalServer;

/// <summary>The first two questions of the game: is it up to date, and where is everything?</summary>
internal sealed class BootHandlers(Rules rules, Languages languages) : IMobileHandlers
{
    public void Map(MobileApi api)
    {
        api.On("version", _ => new { rules.Version });
        api.On("boot", boot);
    }

    /// <summary>
    /// GameOver stays null while the rule is off, so the end notice is built only when it is
    /// needed.
    /// </summary>
    private object boot(Call call) =>
        new
        {
            Api = new { Endpoint = call.Site.GameApi },
            Assets = new { Host = call.Site.Assets, Manifest = call.Site.Asset(BuiltContent.Manifest) },
            Locales = new { Available = languages.All.Select(language => language.Code) },
            Features = new
            {
                QrCode = true,
                EnterCode = true,
                EnterCodeHint = false,
            },
            GameOver = rules.GameOver ? gameOver(call) : null,
        };

    /// <summary>
    /// Text and ranking page both follow the language of the call.
    /// </summary>
    private static object gameOver(Call call) =>
        new
        {
            Title = call.Language.Text("server.game_over.title"),
            Text = call.Language.Text("server.game_over.text"),
            ButtonText = call.Language.Text("server.game_over.button"),
            Url = call.Site.Page("ranking", call.Language),
        };
}
