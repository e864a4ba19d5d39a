namespace Ostralbum.LocalServer;

/// <summary>Finds out who sent a request, and keeps track of the language that they play in.</summary>
internal sealed class Calls(Sessions sessions, Players players, Languages languages)
{
    /// <summary>A GET carries no locale, so it is answered in the sender's last one.</summary>
    public (Player? Sender, Language Language) Identify(HttpRequest request, IFormCollection form)
    {
        var sender = sessions.FindSender(request);
        var language = languages.For(form["locale"].FirstOrDefault() ?? sender?.Locale);
        return (sender is null ? null : players.SetLocale(sender, language), language);
    }
}
