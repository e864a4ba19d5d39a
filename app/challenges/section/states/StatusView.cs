using Ostralbum.Challenges.Views.Challenge.Status;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Holds the four state views, of which at most one shows.</summary>
public sealed class StatusView : SubSectionView
{
    public override void Init()
    {
        var ui = Require<StatusMapping>();
        ui.Active.AddView<ActiveStateView>();
        ui.Finished.AddView<FinishedStateView>();
        ui.Over.AddView<OverStateView>();
        ui.Ready.AddView<ReadyStateView>();
    }
}
