/*
 * Chooses the code to prefill from three sources: links, the handshake reply and the links seen
 * again on resume. Each source ends in offer, which stores the code and signals the change, except
 * that Init stores its first code silently. Listeners then read CurrentCode, which filters out
 * tried codes.
 */
using Ostralbum.Utils;

namespace Ostralbum.Controllers;

/// <summary>Takes codes from links and from the handshake.</summary>
public sealed class PrefilledCodeController : IPrefilledCodeController
{
    private readonly Listeners listeners = new();
    private string currentCode = "";

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public IOpenUrlCodeService OpenUrlCode { get; set; } = null!;

    [Inject]
    public IDynamicLinkCodeService DynamicLinkCodeService { get; set; } = null!;

    [Inject]
    public IRedeemedCodesServices RedeemedCodes { get; set; } = null!;

    [Inject]
    public IApplicationSignals ApplicationSignals { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    public Signal CodeChangeSignal { get; } = new();

    /// <summary>
    /// Checked at each read, so a code disappears as soon as PackUnlocker records it, with no
    /// change signal from here.
    /// </summary>
    public string CurrentCode => RedeemedCodes.AlreadyRedeemed(currentCode) ? "" : currentCode;

    /// <summary>
    /// The link that opened the game wins; the dynamic one counts only when the first holds no
    /// code.
    /// </summary>
    private string linkedCode =>
        OpenUrlCode.CurrentCode is not "" and var code ? code : DynamicLinkCodeService.CurrentCode;

    [PostConstruct]
    public void Init()
    {
        listeners
            .Register(Api.Dispatcher, Message.Basic.Init, onInit)
            .Register(ApplicationSignals.ResumeSignal, onResume)
            .Register(LevelLoader.LeaveLevel, stopListening)
            .AddAll();
        Links.Received += onLink;
        currentCode = linkedCode;
    }

    private void stopListening()
    {
        // Links.Received is not part of listeners, so it needs its own removal.
        listeners.Clear();
        Links.Received -= onLink;
    }

    // A link that the player opens again offers its code again, used or not, so that the server can say which.
    private void onLink(string url)
    {
        if (CodeNormalizer.GetCodeFromUrl(url) is not "" and var code)
        {
            // Must precede offer: listeners that read CurrentCode during the signal would
            // otherwise get "" for a tried code.
            RedeemedCodes.Forget(code);
            offer(code);
        }
    }

    private void onInit(ApiResponse response) => offer(Reader.StringOrEmpty(response.Data, "prefill_code"));

    private void onResume()
    {
        // Nothing is forgotten here, so a tried code stays hidden after a resume.
        if (linkedCode != currentCode)
            offer(linkedCode);
    }

    private void offer(string code)
    {
        if (code == "")
            return;

        currentCode = code;
        CodeChangeSignal.Dispatch();
    }
}
