namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The frame of the challenges section. Each of its two headers brings a title and buttons.</summary>
public sealed class ChallengeMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button ShareButton = null!;

    /// <summary>The wide header shows if this is wider than high.</summary>
    public Node HeaderCondition = null!;
    public Node HeaderWideScreens = null!;
    public Node HeaderNarrowScreens = null!;
    public Label[] Titles = [];
    public Button[] PreviousButtons = [];
    public Button[] NextButtons = [];
    public Button[] CloseButtons = [];
    public StatusMapping State = null!;
    public DescriptionMapping Description = null!;
}
