using System.Net;
using System.Text;

namespace Ostralbum.LocalServer;

/// <summary>Builds an HTML page from the few elements that the game's viewer shows. Every text is escaped.</summary>
internal sealed class Page(Language language, string title)
{
    /// <summary>A link in this scheme is a message to the game, not an address.</summary>
    public const string MessageScheme = "ostralbum://";

    // The viewer has its own look; this is for the pages that open in a browser.
    private const string Style =
        "body{max-width:44em;margin:2em auto;padding:0 1em;font:18px/1.5 Roboto,sans-serif;color:#101B33;background:#FAF5E9}"
        + "h1,h2,h3{color:#1B2F5B}a{color:#0B7569}td,th{padding:.2em 1.5em .2em 0;text-align:left}img{max-width:100%}";

    private const int CardPictureWidth = 184;
    private const int CardPictureHeight = 138;

    private readonly StringBuilder body = new();

    // A page that is kept for many readers is written once.
    private byte[]? written;

    public Language Language => language;

    /// <summary>Off for a page that the game shows under a title of its own.</summary>
    public bool ShowsTitle { get; set; } = true;

    public Page Heading(string text) => add($"<h2>{escape(text)}</h2>");

    public Page Paragraph(string text) => add($"<p>{escape(text)}</p>");

    public Page Highlight(string text) => add($"<p><strong>{escape(text)}</strong></p>");

    public Page Link(string text, string address) => add($"<p><a href=\"{escape(address)}\">{escape(text)}</a></p>");

    public Page Picture(string address, string description, int width, int height) =>
        add($"<p>{image(address, description, width, height)}</p>");

    /// <summary>A small picture with a heading and paragraphs beside it.</summary>
    public Page Card(string picture, string heading, params string[] paragraphs) =>
        add(
            $"""
            <table><tr><td width="{CardPictureWidth}">{image(picture, "", CardPictureWidth, CardPictureHeight)}</td>
            <td><h3>{escape(heading)}</h3>{wrapEach("p", paragraphs)}</td></tr></table>
            """
        );

    public Page List(IEnumerable<string> items) => add($"<ul>{wrapEach("li", items)}</ul>");

    /// <summary>A table; without header cells it has no header row, as for a list of facts.</summary>
    public Page Table(IEnumerable<string> header, IEnumerable<IEnumerable<string>> rows)
    {
        var head = wrapEach("th", header);
        return add(
            $"<table>{(head.Length > 0 ? $"<tr>{head}</tr>" : "")}{string.Concat(rows.Select(row => $"<tr>{wrapEach("td", row)}</tr>"))}</table>"
        );
    }

    /// <summary>Only for a browser: the viewer has no forms.</summary>
    public Page PasswordForm(string label, string button) =>
        add(
            $"""
            <form method="post"><label>{escape(label)} <input type="password" name="password" required></label>
            <button>{escape(button)}</button></form>
            """
        );

    public Task WriteAsync(HttpResponse response)
    {
        // A page's address can hold an access token.
        response.Headers["Referrer-Policy"] = "no-referrer";
        written ??= Encoding.UTF8.GetBytes(
            $"""
            <!DOCTYPE html>
            <html lang="{language.Code}">
            <head><meta charset="utf-8"><title>{escape(title)}</title><style>{Style}</style></head>
            <body>
            {(ShowsTitle ? $"<h1>{escape(title)}</h1>" : "")}
            {body}</body>
            </html>
            """
        );
        return Wire.WriteAsync(response, "text/html", written);
    }

    private static string escape(string text) => WebUtility.HtmlEncode(text);

    private static string image(string address, string description, int width, int height) =>
        $"<img src=\"{escape(address)}\" alt=\"{escape(description)}\" width=\"{width}\" height=\"{height}\">";

    private static string wrapEach(string tag, IEnumerable<string> texts) =>
        string.Concat(texts.Select(text => $"<{tag}>{escape(text)}</{tag}>"));

    private Page add(string html)
    {
        body.Append(html).Append('\n');
        return this;
    }
}
