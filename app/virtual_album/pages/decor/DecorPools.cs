namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>The particle bursts that all pages of the album share.</summary>
public sealed class DecorPools(DecorPoolsMapping ui)
{
    public GlueInDecorPool GetGlueInDecorPool { get; } = new(ui.glueInDecorPools);

    public ChallengeCheckDecorPool GetChallengeCheckDecorPool { get; } = new(ui.challengeCheckDecorPools);
}
