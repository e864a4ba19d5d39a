namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Sets the state views up. Each has a mediator of its own.</summary>
public sealed class StatusMediator : SubSectionMediator
{
    [Inject]
    public StatusView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;
}
