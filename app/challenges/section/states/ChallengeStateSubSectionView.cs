using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Base of the views that each stand for one state of a challenge. They start hidden.</summary>
public abstract class ChallengeStateSubSectionView : SubSectionView
{
    protected abstract ChallengeStateSubSectionMapping ui { get; }

    public override void Init()
    {
        SetUp();
        setDefaultStates();
    }

    public virtual void Hide() => ui.StateHolder.Active = false;

    public virtual void Render(ChallengeStatus status) => ui.StateHolder.Active = true;

    /// <summary>Reads the mapping, and adds the state's own sub-views.</summary>
    protected abstract void SetUp();

    protected virtual void setDefaultStates() => Hide();
}
