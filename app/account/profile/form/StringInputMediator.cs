namespace Ostralbum.Profile.Views;

/// <summary>Ties a text input to the phases of its section.</summary>
public sealed class StringInputMediator : SubSectionMediator
{
    [Inject]
    public StringInputView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;
}
