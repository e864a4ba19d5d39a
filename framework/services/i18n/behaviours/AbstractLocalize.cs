using System.Globalization;

namespace Orvo.I18n.Behaviours;

/// <summary>Fills a text of a layout from a translation key when it starts, and when it is enabled in another locale.</summary>
public abstract class AbstractLocalize : View
{
    private Locale? lastLocale;
    private bool started;

    /// <summary>When empty, the node's name is the key.</summary>
    public string Key { get; init; } = "";

    /// <summary>Optional text around the translation, which takes the place of "{0}".</summary>
    public string Format { get; init; } = "";

    [Inject]
    public IBabel? Babel { get; set; }

    protected abstract void Fill(string text);

    protected override void OnStart()
    {
        base.OnStart();
        started = true;
        localize();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (started)
            localize();
    }

    /// <summary>Fills the text before the layout has started, as for one that is drawn while it is still inactive.</summary>
    public void FillNow() => localize();

    protected void FillLabel(string text, bool markup)
    {
        if (Node.Get<Label>() is not { } label)
            return;
        label.Markup = markup;
        label.Text = text;
    }

    private void localize()
    {
        if (Babel is null || Babel.CurrentLocale == lastLocale)
            return;
        var text = Babel.Get(Key == "" ? Node.Name : Key);
        Fill(Format == "" ? text : string.Format(CultureInfo.InvariantCulture, Format, text));
        lastLocale = Babel.CurrentLocale;
    }
}
