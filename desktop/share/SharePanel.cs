using Orvo.Engine.Injection;
using Orvo.I18n;
using Orvo.Notifications;
using Orvo.UI;
using static Ostralbum.Social.Services.AndroidNativeShare;

namespace Ostralbum.Desktop;

/// <summary>
/// Stands in for a share sheet: it shows a share and copies it. It does not wait in the popup queue, because some of
/// its callers are popups.
/// </summary>
public sealed class SharePanel : AbstractNotificationView
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    public static void Register() =>
        Bridges.Register(
            BridgeClass,
            (_, arguments) =>
                EngineFactory
                    .Create<SharePanel>(new Template(nameof(SharePanel), SharePanelLayout.Build))
                    .open(text: arguments[0], link: arguments[1], subject: arguments[2])
        );

    protected override void OnDestroy()
    {
        Bridges.Answer(ObjectName, OnShare);
        base.OnDestroy();
    }

    private static void fill(Label label, string text) => (label.Text, label.Node.Active) = (text, text != "");

    private void open(string text, string link, string subject)
    {
        Init();
        var ui = Require<SharePanelMapping>();
        fill(ui.Subject, subject);
        fill(ui.Text, text);
        fill(ui.Link, link);
        ui.CopyLabel.Text = Babel.Get("sharing.copy");
        ui.Copy.Clicked += () =>
        {
            Host.Clipboard = $"{text}\n{link}".Trim();
            ui.CopyLabel.Text = Babel.Get("sharing.copied");
        };
        ui.Close.Clicked += Hide;
        Show();
    }
}
