namespace Ostralbum.Profile.Views;

/// <summary>What every input of the profile form has.</summary>
public abstract class AbstractInputMapping : ViewMapping
{
    public ValidationErrorMapping ValidationError = null!;
}
