/*
 * Load starts a download, and its result is either built into a scrolling page by PageBuilder or
 * replaced by a failure screen with a retry button. The new content then takes the place of the
 * old inside a ground that lasts as long as the viewer. Clicked links come back through follow,
 * which sends a message, opens the mail program or loads the next page.
 */
using System.Collections;
using System.Text;
using System.Web;
using AngleSharp.Html.Parser;
using Ostralbum.Look;
using static Orvo.Engine.Containers;
using static Ostralbum.Look.Kit;

namespace Ostralbum.Desktop;

/// <summary>
/// Stands in for a browser: it shows the text, links, pictures and tables of a page, and knows no scripts, forms or
/// cookies. A link in the game's own scheme is a message, such as "ostralbum://share?action=game".
/// </summary>
public sealed class PageViewer : WebView
{
    private const int MaxPageBytes = 256 * 1024;

    /// <summary>
    /// Holds the colour and the visibility, so both outlast the change from one page to the next.
    /// </summary>
    private readonly Shape ground = Box(Color.Clear).Named("Ground").Fill().Hidden();
    private Node? content;
    private bool isLoading;

    public override Color BackgroundColor
    {
        get => ground.Fill;
        set => ground.Fill = value;
    }

    public override bool IsShown
    {
        get => ground.Node.Active;
        set => ground.Node.Active = value;
    }

    public static void Register() =>
        Register(() =>
        {
            var viewer = new PageViewer();
            return Holder(nameof(PageViewer), viewer.ground).Add(viewer);
        });

    public override void Load(string url)
    {
        // A call during a download is dropped, not queued.
        if (isLoading)
            return;
        isLoading = true;
        OnPageStarted();
        StartTask(load(url));
    }

    private IEnumerator load(string url)
    {
        var download = new PageDownload();
        // A load that is stopped midway leaves the viewer free for the next one.
        try
        {
            yield return download.Run(url);
        }
        finally
        {
            isLoading = false;
        }

        // Stays null after a failed download, for anything but HTML and for a body above 262,144
        // bytes. All of these lead to the same failure screen.
        Node? page = null;
        if (download is { Address: { } address, IsHtml: true, Body.Length: <= MaxPageBytes })
            Log.Guard(() => page = read(download.Body, address));

        content?.Destroy();
        content = (page ?? failure(url)).Fill();
        ground.Node.With(content);
        OnPageFinished();
    }

    private Node read(byte[] html, Uri address)
    {
        var parser = new HtmlParser();
        // GetString keeps a byte order mark as a character, which would otherwise count as text of
        // the page.
        using var document = parser.ParseDocument(Encoding.UTF8.GetString(html).TrimStart('\uFEFF'));
        var blocks = new PageBuilder(address, link => follow(link, address)).Build(document.DocumentElement);
        return Scrolling(blocks.Padded(Theme.SpaceXL, Theme.SpaceL).OnPaper());
    }

    private Node failure(string url) =>
        Column(
                EmptyState("globe", "web_view.failed.title", "web_view.failed.text"),
                Buttons(MainButton("general.retry", "refresh").Also(retry => retry.Clicked += () => Load(url)))
            )
            .Spaced(Theme.SpaceM)
            .Justified(Align.Center)
            .OnPaper();

    private void follow(Uri link, Uri page)
    {
        if (link.Scheme == AppConfig.UrlScheme)
        {
            // The link's host names the message. A value without a key has a null key here, which
            // OfType drops, and a repeated key has its values joined by commas: "a=1&a=2" gives
            // "1,2".
            var query = HttpUtility.ParseQueryString(link.Query);
            OnMessage(
                new(page, link.Host, query.AllKeys.OfType<string>().ToDictionary(key => key, key => query[key] ?? ""))
            );
        }
        else if (link.Scheme == Uri.UriSchemeMailto)
            Orvo.External.OpenUrl(link.AbsoluteUri);
        else if (WebAddress.Parse(link.AbsoluteUri) is not null)
            Load(link.AbsoluteUri);
    }
}
