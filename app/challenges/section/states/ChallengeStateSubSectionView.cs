using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Base of the views that each stand for one state of a challenge. They start hidden.</summary>
public abstract class ChallengeStateSubSectionView : SubSectionView
{
    private Node stateHolder => Require<ChallengeStateSubSectionMapping>().StateHolder;

    public override void Init()
    {
        SetUp();
        Hide();
    }

    public void Hide() => stateHolder.Active = false;

    public virtual void Render(ChallengeStatus status) => stateHolder.Active = true;

    /// <summary>Adds the state's own sub-views.</summary>
    protected virtual void SetUp() { }
}
