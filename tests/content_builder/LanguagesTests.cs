/*
 * Compares the languages that the game's settings, locale mappings and local server know with
 * those that the content build produces. Lists are taken as they are, while a lookup is asked
 * about each built code and the codes that it knows form its list.
 */
using Orvo.I18n;
using Ostralbum.ContentBuilder.Translations;
using Ostralbum.LocalServer;
using Ostralbum.Ostra.Services;
using Ostralbum.Scenes.Dashboard.Views;

namespace Ostralbum.ContentBuilder.Tests;

public sealed class LanguagesTests
{
    /// <summary>A list that lacks a built language hides it, or shows English or a bare code in its place.</summary>
    [Fact]
    public void EveryPartOfTheGameOffersTheLanguagesThatAreBuilt()
    {
        var built = TranslationMerger.Languages;
        using var content = new BuiltContent(
            new ServerOptions { DataFolder = "", ContentFolders = [Built.Server(""), Built.Shipped("")] }
        );
        var server = new Languages(content).All;

        // The keys serve only to name the list in a failure. The last entry compares just the
        // first two letters, so a resolved locale may differ from the built code after them.
        var lists = new Dictionary<string, IEnumerable<string>>
        {
            ["AppConfig.I18n.InitialLocales"] = AppConfig.I18n.InitialLocales,
            ["the server's languages"] = server.Select(language => language.Code),
            ["the server's languages that find their texts"] = server
                .Where(language => language.Has("server.game_over.title"))
                .Select(language => language.Code),
            ["SettingsView.NativeName"] = built.Where(code => SettingsView.NativeName(code) is not null),
            ["Mapping.KnownLocales"] = built.Where(code => Mapping.FromOrvo(code).OrvoValue == code),
            ["OstraLocaleResolver.MapOrvoToOstra"] = built.Where(code =>
                OstraLocaleResolver.For(code).StartsWith(code[..2], StringComparison.Ordinal)
            ),
        };

        // SequenceEqual also compares the order, so the same languages in another order fail.
        Assert.All(
            lists,
            list => Assert.True(built.SequenceEqual(list.Value), $"{list.Key} has {string.Join(", ", list.Value)}.")
        );
    }
}
