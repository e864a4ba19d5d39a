/*
 * Creates all signals together with the object, so listeners can be added before the first event
 * is reported. The properties have no setter, so a listener and the tracker that share this object
 * also share each signal.
 */
namespace Ostralbum.Tracking.Signals;

/// <summary>The tracking signals of one scene.</summary>
public sealed class TrackingSignals : ITrackingSignals
{
    public Signal Launch { get; } = new();
    public Signal<string> ViewChange { get; } = new();
    public Signal<ClickEvent> Click { get; } = new();
    /// <summary>
    /// Dispatched with null when the tracker was given no payload.
    /// </summary>
    public Signal<CodeActivatePayload?> CodeActivate { get; } = new();
    public Signal<string, string> SingleSticker { get; } = new();
    public Signal<long> GlueSticker { get; } = new();
    /// <summary>
    /// The page index comes first, then the group uid.
    /// </summary>
    public Signal<int, string> AlbumPage { get; } = new();
    public Signal<string> MagicCube { get; } = new();
    public Signal<string> Stack { get; } = new();
    public Signal<string> StacksDrag { get; } = new();
    public Signal<string, string> Share { get; } = new();
    public Signal Login { get; } = new();
    public Signal Logout { get; } = new();
    public Signal LanguageChange { get; } = new();
    /// <summary>
    /// The uid comes first; the second value, the type, may be null.
    /// </summary>
    public Signal<string, string?> Achievement { get; } = new();
    public Signal<string, string> Scan { get; } = new();
    public Signal OpenPack { get; } = new();
    public Signal ExecuteSwap { get; } = new();
    public Signal CollectorsGroup_Create { get; } = new();
    public Signal CollectorsGroup_Join { get; } = new();
    public Signal CollectorsGroup_Leave { get; } = new();
    public Signal CollectorsGroup_SendMessage { get; } = new();
    public Signal DownloadPDF { get; } = new();
    public Signal SSO_Start { get; } = new();
    public Signal SSO_Success { get; } = new();
    public Signal SSO_Cancel { get; } = new();
    /// <summary>
    /// Raised during the tracker call itself, without the two-second delay of the others.
    /// </summary>
    public Signal VideoPlay { get; } = new();
}
