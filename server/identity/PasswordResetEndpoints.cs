/*
 * Shows a form for a new password on GET and, on POST, sets that password with the token from the
 * address. Both go through answerAsync, which picks the language, lets the given function fill a
 * new page under Wire.Guard and writes the result. The form names no address of its own, so a
 * browser posts back to the current one and the token and locale in its query come along.
 */
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>The page behind the link in a password-reset letter. It is for a browser, so it may have a form.</summary>
internal sealed class PasswordResetEndpoints(
    Database db,
    Identities identities,
    PasswordResets resets,
    Languages languages,
    ILogger<PasswordResetEndpoints> logger
) : IEndpoints
{
    private const string Path = "/as/reset";

    public void Map(IEndpointRouteBuilder app)
    {
        app.MapGet(Path, http => answerAsync(http, withForm));
        app.MapPost(
            Path,
            async http =>
            {
                var form = await Wire.ReadFormAsync(http.Request);
                await answerAsync(
                    http,
                    page =>
                        form is null ? refused(page, Reason.InvalidRequest) : submit(http, $"{form["password"]}", page)
                );
            }
        );
    }

    private static Page withForm(Page page) =>
        page.PasswordForm(page.Language.Text("server.reset.password"), page.Language.Text("server.reset.save"));

    private static Page refused(Page page, Reason reason) =>
        withForm(page.Paragraph(page.Language.Text($"errors.{Wire.NameOf(reason)}")));

    private Task answerAsync(HttpContext http, Func<Page, Page> fill)
    {
        var language = languages.For(http.Request.Query["locale"]);
        if (Wire.Guard(logger, Path, () => fill(newPage())) is { } filled)
            return filled.WriteAsync(http.Response);

        // The form stays, for another try once the server has recovered.
        http.Response.StatusCode = StatusCodes.Status500InternalServerError;
        return refused(newPage(), Reason.UnexpectedReply).WriteAsync(http.Response);

        // Page gathers content as it is filled, so the fallback after a failure needs a new one,
        // without whatever was already added.
        Page newPage() => new(language, language.Text("server.reset.title"));
    }

    private Page submit(HttpContext http, string chosen, Page page)
    {
        var token = $"{http.Request.Query["token"]}";
        try
        {
            // A link that no longer works costs no hash.
            resets.CheckValid(token);
            var password = identities.Hash(chosen);
            // Complete tests the token again as it deletes it, so a link that expires or is used
            // during the hashing still ends in a refusal.
            db.Transact(() => resets.Complete(token, password));
            return page.Paragraph(page.Language.Text("server.reset.done"));
        }
        catch (Refusal refusal)
        {
            return refused(page, refusal.Reason);
        }
    }
}
