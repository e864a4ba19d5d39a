namespace Ostralbum.Services;

/// <summary>Listens for links while its scene lasts. What it has learnt outlives the scene.</summary>
public sealed class DynamicLinkCodeService : IDynamicLinkCodeService
{
    private static readonly RunLocal<Received> received = new(() => new());

    private readonly Logger logger = new("DynamicLinkCodeService");

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    public string CurrentCode => received.Value.Code;

    [PostConstruct]
    public void Init()
    {
        LevelLoader.LeaveLevel.AddOnce(() => Links.Received -= onLink);
        Links.Received += onLink;
    }

    private void onLink(string url)
    {
        // Links carry codes and invitation tokens, which must stay out of the log.
        logger.Log("Received dynamic link");
        if (received.Value.Urls.Add(url) && CodeNormalizer.GetCodeFromUrl(url) is not "" and var code)
            received.Value.Code = code;
    }

    private sealed class Received
    {
        public Generic.HashSet<string> Urls { get; } = [];
        public string Code { get; set; } = "";
    }
}
