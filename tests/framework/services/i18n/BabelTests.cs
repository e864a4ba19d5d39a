/*
 * Checks text lookup from file to label: JSON in a temporary folder is read through a chain of
 * backends, flattened to dotted keys and served by `Babel` for the current locale. The constructor
 * writes an English and a German file before it starts the game on that folder, and a test that
 * sets no locale reads English. The JSON parser and the locale table are also tested directly.
 */
using System.Linq;
using Orvo.I18n.Behaviours;
using Orvo.Testing;

namespace Orvo.Tests.Services;

public sealed class BabelTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Driver game;
    private readonly Babel babel;

    public BabelTests()
    {
        Disk.Write(
            $"{folder.Path}/Locales/en.json",
            """{"en": {"yes": "Yes", "no": "No", "hi": "Hi %{name}, {{n}}!"}}"""
        );
        Disk.Write($"{folder.Path}/Locales/de.json", """{"de": {"yes": "Ja"}}""");
        game = new(installation: WindowlessHost.InstallIn(folder.Path) with { ContentFolder = folder.Path });
        babel = new(new ChainBackend(new StaticBackend(), new MissingBackend()));
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AMissingTextShowsItsKeyRatherThanEnglish()
    {
        babel.SetLocaleFromOrvo("de");

        // German has no "no", so the lookup returns the full key "de.no" and warns instead of
        // borrowing the English "No".
        Assert.Equal(("Ja", "de.no", false), (babel.Get("yes"), babel.Get("no"), babel.Has("no")));
        Assert.Contains("Missing key: de.no", Assert.Single(game.Warnings));
        Assert.Equal("1.234 März", $"{babel.Localize(1234, "N0")} {babel.GetMonthName(3)}");
    }

    [Fact]
    public void AnEarlierBackendWinsAndABrokenOneStepsAside()
    {
        // A bare 5 is no object, so the first backend only causes a warning; the second supplies
        // "en.yes", and "no" falls through to the files.
        babel.Backend = new ChainBackend(
            new FixedBackend("5"),
            new FixedBackend("""{"en.yes": "Aye"}"""),
            babel.Backend
        );

        Assert.Equal(("Aye", "No"), (babel.Get("yes"), babel.Get("no")));
        Assert.Contains("JsonReader failed for", Assert.Single(game.Warnings));
    }

    [Fact]
    public void PlaceholdersAreFilledOnceAndByName()
    {
        // The value given for `name` itself looks like a placeholder, and must not be filled again
        // from `n`. A placeholder without a value becomes "<n>", and a lone name without a value
        // leaves the text untouched.
        Assert.Equal("Hi %{n}, 5!", babel.Get("hi", "n", 5, "name", "%{n}"));
        Assert.Equal("Hi Ann, <n>!", babel.Get("hi", new Dictionary<string, string> { ["name"] = "Ann" }));
        Assert.Equal("Hi %{name}, {{n}}!", babel.Get("hi", "name"));
    }

    [Fact]
    public void LocalesAreTheFirstMatchingRowsOfTheTable()
    {
        Assert.Equal("pt-BR", Mapping.FromEngine(SystemLanguage.Portuguese).OrvoValue);
        Assert.Equal("es-ES", Mapping.FromOrvo("es").CultureValue);
        Assert.Same(Mapping.FallbackLocale, Mapping.FromOrvo("ko"));

        babel.CurrentLocale = new Locale(SystemLanguage.German, "de-DE", "de");
        Assert.Same(Mapping.FallbackLocale, babel.CurrentLocale);
    }

    /// <summary>
    /// A null yields no entry but still counts as a list position, hence `a.l.2` after `a.l.0`. The
    /// unknown escape `\q` vanishes, and a doubled comma or a cut end is tolerated. Empty input
    /// gives no texts, whereas null marks an unreadable file.
    /// </summary>
    [Theory]
    [InlineData(
        """{"a": {"l": ["x", null, {"b.c": "y"}], "n": 12.50, "t": true, "z": null}}""",
        "a.l.0=x a.l.2.b.c=y a.n=12.50 a.t=true"
    )]
    [InlineData("""{"a": "\"\u00e4\q\/\n",, "b": "cut""", "a=\"ä/\n b=cut")]
    [InlineData("", "")]
    [InlineData("\"text\"", null)]
    [InlineData("""{"a": "\u00"}""", null)]
    [InlineData("[1 : 2]", null)]
    public void FilesAreFlattenedLeniently(string json, string? expected) =>
        Assert.Equal(
            expected,
            JsonReader.Parse(json) is { } texts ? string.Join(' ', texts.Select(t => $"{t.Key}={t.Value}")) : null
        );

    /// <summary>
    /// A stack overflow would end the whole test process, so the depth has to be refused, not
    /// merely survived by catching.
    /// </summary>
    [Fact]
    public void AFileThatNestsWithoutEndIsUnreadable() => Assert.Null(JsonReader.Parse(new string('[', 200_000)));

    [Fact]
    public void ALabelIsFilledAgainOnlyInAnotherLocale()
    {
        var context = new SceneContext(Node.CreateInScene("Root"));
        context.Start();
        context.Injection.Value<IBabel>(babel);
        // The node's name is the key here, as the component is given only a format.
        var node = Node.CreateInScene("yes");
        var label = node.Add<Label>();
        node.Add(new LabelKitLocalize { Format = "{0}:" });
        game.Step();
        Assert.Equal("Yes:", label.Text);

        label.Text = "changed";
        node.Active = false;
        node.Active = true;
        Assert.Equal("changed", label.Text);

        babel.SetLocaleFromOrvo("de");
        node.Active = false;
        node.Active = true;
        Assert.Equal("Ja:", label.Text);
    }
}
