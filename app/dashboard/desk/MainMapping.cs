using Ostralbum.Pillar.Views;
using Ostralbum.Scenes.Dashboard.Views.Main;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The parts of the desk.</summary>
public sealed class MainMapping : ViewMapping
{
    /// <summary>What fades in after the things on the desk have arrived, and out before they leave.</summary>
    public CanvasGroup[] Dialogs = [];
    public NavigationMapping NavigationBar = null!;
    public PacksMapping Packs = null!;
    public StackMapping SwapStack = null!;
    public StackMapping TempStack = null!;
    public AlbumMapping Album = null!;
    public DailyPacksMapping DailyPacks = null!;
    public PrefillCodeMapping PrefillCode = null!;

    /// <summary>The area that lies over the 3D cube and takes its taps.</summary>
    public Node MagicCube = null!;
    public RotatingPillarMapping RotatingPillar = null!;
    public Node BrumoPillar = null!;
    public TitlesMapping Titles = null!;
    public MainScreenRatioScaler MainScreenRatioScaler = null!;
    public Challenges.Views.Main.BubbleMapping ChallengeBubble = null!;
    public Swap.Views.Main.Bubble.BubbleMapping ReceivedSwapBubble = null!;

    /// <summary>The pose from which the book flies out of the album tile.</summary>
    public Node AlbumTransform = null!;
    public Timeline directorInWithAlbumScale = null!;
    public Timeline directorOutWithAlbumScale = null!;
    public Timeline directorInNoAlbumScale = null!;
    public Timeline directorOutNoAlbumScale = null!;
}
