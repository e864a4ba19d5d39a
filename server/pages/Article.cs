/*
 * Turns numbered translations into headings and paragraphs: Sections yields the pairs, which Build
 * appends in order and other pages can lay out their own way.
 */
namespace Ostralbum.LocalServer;

/// <summary>A page whose words all come from the translations: "server.page.NAME.title" and numbered sections.</summary>
internal static class Article
{
    /// <summary>
    /// Section 1 alone decides; a page title without it does not count.
    /// </summary>
    public static bool Exists(Language language, string name) => language.Has($"server.page.{name}.1.title");

    public static Page Build(Language language, string name, params (string, object)[] values)
    {
        var page = new Page(language, language.Text($"server.page.{name}.title"));
        foreach (var (title, text) in Sections(language, name, values))
            page.Heading(title).Paragraph(text);

        return page;
    }

    public static IEnumerable<(string Title, string Text)> Sections(
        Language language,
        string name,
        params (string, object)[] values
    )
    {
        // Stops at the first gap: with titles 1, 2 and 4, section 4 is not reached.
        for (var number = 1; language.Has($"server.page.{name}.{number}.title"); number++)
        {
            var key = $"server.page.{name}.{number}";
            yield return (language.Text($"{key}.title"), language.Text($"{key}.text", values));
        }
    }
}
