namespace Ostralbum.Main;

/// <summary>Says that the server cannot be reached.</summary>
public sealed class CommunicationErrorView : SectionView
{
    public Signal RetrySignal { get; } = new();

    public override void Init() =>
        Node.Require<CommunicationErrorMapping>().RetryButton.Clicked += RetrySignal.Dispatch;
}
