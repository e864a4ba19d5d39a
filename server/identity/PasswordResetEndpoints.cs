namespace Ostralbum.LocalServer;

/// <summary>The page behind the link in a password-reset letter. It is for a browser, so it may have a form.</summary>
internal sealed class PasswordResetEndpoints(
    Database db,
    Identities identities,
    PasswordResets resets,
    Languages languages
) : IEndpoints
{
    public void Map(IEndpointRouteBuilder app)
    {
        app.MapGet("/as/reset", http => withForm(newPage(http)).WriteAsync(http.Response));
        app.MapPost("/as/reset", submitAsync);
    }

    private static Page withForm(Page page) =>
        page.PasswordForm(page.Language.Text("server.reset.password"), page.Language.Text("server.reset.save"));

    private Page newPage(HttpContext http)
    {
        var language = languages.For(http.Request.Query["locale"]);
        return new Page(language, language.Text("server.reset.title"));
    }

    private async Task submitAsync(HttpContext http)
    {
        var form = await Wire.ReadFormAsync(http.Request);
        var page = newPage(http);
        try
        {
            var password = identities.Hash($"{form["password"]}");
            db.Transact(() => resets.Complete($"{http.Request.Query["token"]}", password));
            page.Paragraph(page.Language.Text("server.reset.done"));
        }
        catch (Refusal refusal)
        {
            withForm(page.Paragraph(page.Language.Text($"errors.{Wire.NameOf(refusal.Reason)}")));
        }

        await page.WriteAsync(http.Response);
    }
}
