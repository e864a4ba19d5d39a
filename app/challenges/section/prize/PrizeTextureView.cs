using Ostralbum.Assets;
using Ostralbum.Challenges.Models;
using Ostralbum.Services.Remote;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>A prize with a picture from the server.</summary>
public sealed class PrizeTextureView : BasePrizeView
{
    private string? wantedAddress;

    [Inject]
    public ITextureManager TextureManager { get; set; } = null!;

    public override void Render(ChallengePrize prize)
    {
        base.Render(prize);

        // A picture that is late or fails must not leave another challenge's prize on the screen.
        var image = Require<PrizeTextureMapping>().PrizeImage;
        var address = addressOf(prize.image_url ?? "");
        if (address != wantedAddress)
            image.Texture = null;
        wantedAddress = address;

        TextureManager.GetRemoteTexture(
            address,
            texture =>
            {
                if (!IsDestroyed && address == wantedAddress)
                    image.Texture = texture;
            }
        );
    }

    private static string addressOf(string url) =>
        url.StartsWith("http", StringComparison.Ordinal)
            ? url
            : AppConfig.CurrentBuild.BootServer.WithClosingSlash() + url;
}
