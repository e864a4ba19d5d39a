using Orvo.Particles;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>The bursts with which a sticker is checked in for a challenge.</summary>
public sealed class ChallengeCheckDecorPool(DecorMapping ui) : BurstPool(ui);
