using Orvo.Particles;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>The bursts with which a glued sticker lands.</summary>
public sealed class GlueInDecorPool(DecorMapping ui) : BurstPool(ui);
