namespace Ostralbum.CollectorsTeam.Views.Edit;

/// <summary>The parts of the form in which a leader changes the team.</summary>
public sealed class EditMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button CloseButton = null!;
    public Button EditButton = null!;
    public Label InfoLabel = null!;
    public TextField TeamName = null!;
    public TextField Password = null!;
    public TextField Slogan = null!;
}
