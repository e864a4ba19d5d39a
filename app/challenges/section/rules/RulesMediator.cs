namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Sets the list up. The description fills it.</summary>
public sealed class RulesMediator : SubSectionMediator
{
    [Inject]
    public RulesView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;
}
