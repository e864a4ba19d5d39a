/*
 * Carries one burst mapping for each of the two pools that DecorPools builds.
 */
using Orvo.Particles;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

public sealed class DecorPoolsMapping : ViewMapping
{
    public DecorMapping glueInDecorPools = null!;
    public DecorMapping challengeCheckDecorPools = null!;
}
