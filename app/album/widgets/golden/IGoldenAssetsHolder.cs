namespace Ostralbum.GoldenSticker.Views;

/// <summary>Where released glitter waits.</summary>
public interface IGoldenAssetsHolder
{
    Node Go { get; }
    bool IsDestroyed { get; }
}
