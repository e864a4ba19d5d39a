/*
 * Separates those who report events from those who observe them: the tracker dispatches these
 * signals, and observers add listeners. The type arguments follow the parameters of the tracker
 * method of the same name.
 */
namespace Ostralbum.Tracking.Signals;

/// <summary>What the <see cref="ITracker"/> raises and the analytics trackers observe.</summary>
public interface ITrackingSignals
{
    Signal Launch { get; }
    Signal<string> ViewChange { get; }
    Signal<ClickEvent> Click { get; }
    Signal<CodeActivatePayload?> CodeActivate { get; }
    /// <summary>
    /// The group uid comes first, then the sub-view name. Both are strings, so the compiler does
    /// not notice a swap.
    /// </summary>
    Signal<string, string> SingleSticker { get; }
    Signal<long> GlueSticker { get; }
    Signal<int, string> AlbumPage { get; }
    Signal<string> MagicCube { get; }
    Signal<string> Stack { get; }
    Signal<string> StacksDrag { get; }
    Signal<string, string> Share { get; }
    Signal Login { get; }
    Signal Logout { get; }
    Signal LanguageChange { get; }
    Signal<string, string?> Achievement { get; }
    Signal<string, string> Scan { get; }
    Signal OpenPack { get; }
    Signal ExecuteSwap { get; }
    Signal CollectorsGroup_Create { get; }
    Signal CollectorsGroup_Join { get; }
    Signal CollectorsGroup_Leave { get; }
    Signal CollectorsGroup_SendMessage { get; }
    Signal DownloadPDF { get; }
    Signal SSO_Start { get; }
    Signal SSO_Success { get; }
    Signal SSO_Cancel { get; }
    Signal VideoPlay { get; }
}
