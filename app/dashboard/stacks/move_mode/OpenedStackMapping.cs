namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

public sealed class OpenedStackMapping : ViewMapping
{
    public Button PreviousButton = null!;
    public Button NextButton = null!;

    /// <summary>Shown while the stack has no stickers.</summary>
    public Node Empty = null!;
}
