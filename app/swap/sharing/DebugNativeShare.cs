using Ostralbum.Social.Models;

namespace Ostralbum.Social.Services;

/// <summary>For hosts without a share sheet: notes that there was a share, and is done a second later.</summary>
public sealed class DebugNativeShare : Component, INativeShare
{
    private static readonly RunLocal<DebugNativeShare> instance = new(() =>
        EngineFactory.CreateAsRoot<DebugNativeShare>(dontDestroyOnLoad: true).Named(AndroidNativeShare.ObjectName)
    );

    private readonly Logger logger = new("NativeShare");

    public static DebugNativeShare Instance => instance.Value;

    public Signal DoneSignal { get; } = new();

    public void Share(ShareItem item)
    {
        // The text can hold a team's password.
        logger.Log("Share");
        StartTask(finish());
    }

    private IEnumerator finish()
    {
        yield return Wait.Seconds(1);
        DoneSignal.Dispatch();
    }
}
