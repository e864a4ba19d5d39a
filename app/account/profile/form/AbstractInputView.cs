namespace Ostralbum.Profile.Views;

/// <summary>An input of the profile form, with the bubble that says why its value was refused.</summary>
public abstract class AbstractInputView : SubSectionView
{
    private ValidationErrorView validationError = null!;

    public bool IsRelevant => Node.Active;

    /// <summary>What is sent to the server.</summary>
    public abstract string Value { get; }

    public override void Init() =>
        validationError = Require<AbstractInputMapping>().ValidationError.AddView<ValidationErrorView>();

    public void Prepare(bool available) => Node.Active = available;

    public void RenderDenail(string? validationMsg) => validationError.Render(validationMsg);
}
