/*
 * Looks up the globe rotation for a user's country. If the country is unknown or has no rotation,
 * the result is the identity, the globe's starting position.
 */
namespace Ostralbum.Swap.Services;

/// <summary>Takes the rotations from the catalogue's countries.</summary>
public sealed class EarthInfoService : IEarthInfoService
{
    [Inject]
    public IStickerRepository StickerRepository { get; set; } = null!;

    public Quaternion GetRotationForUser(UserInfo user)
    {
        var country = StickerRepository.GetCountry(user.country);
        Log.Info($"user: {user.uid}, country: {country?.uid}, rotation: {country?.rotation}");
        return country?.rotation ?? Quaternion.Identity;
    }
}
