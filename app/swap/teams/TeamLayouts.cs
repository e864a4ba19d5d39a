/*
 * Ties each section's path to its builder and to the mapping type that the builder fills, which is
 * the type EditView and HubView later require.
 */
using Ostralbum.CollectorsTeam.Views.Edit;
using Ostralbum.CollectorsTeam.Views.Hub;
using Ostralbum.CollectorsTeam.Views.Participate;

namespace Ostralbum.CollectorsTeam.Views;

/// <summary>The layouts of the collectors team.</summary>
public static class TeamLayouts
{
    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register<ParticipateMapping>(ParticipateLayout.Path, ParticipateLayout.Build);
        layouts.Register<HubMapping>(HubLayout.Path, HubLayout.Build);
        layouts.Register<EditMapping>(EditLayout.Path, EditLayout.Build);
    }
}
