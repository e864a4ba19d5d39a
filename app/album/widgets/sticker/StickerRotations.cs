/*
 * Turns a sticker's rotated flag into angles: -90 degrees about Z if it is set, otherwise none.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Base;

/// <summary>The two ways in which a sticker lies.</summary>
public static class StickerRotations
{
    public static readonly Quaternion LandscapeRotation = Euler.ToRotation(0, 0, -90);
    public static readonly Quaternion PortraitRotation = Quaternion.Identity;

    public static Vector3 AnglesOf(Sticker sticker) =>
        Euler.FromRotation(sticker.info.rotated ? LandscapeRotation : PortraitRotation);
}
