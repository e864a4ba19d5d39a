namespace Ostralbum.AlbumReward;

/// <summary>Adds the reward for a full album to the dashboard.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<IEntry, AppEntry>();
        mediation.Mediate<DownloadRewardView, DownloadRewardMediator>();
    }
}
