namespace Ostralbum.Models;

/// <summary>Reads the server's request for an interstitial.</summary>
public sealed class InterstitialMapper : ReadOnlyMapper<Interstitial>
{
    public override Interstitial Read(Dictionary<string, object?>? data) => new(Reader.StringOrEmpty(data, "type"));
}
