/*
 * Carries requests from the hub's views to HubMediator, so that panels and rows need no reference
 * to it. This works only while they are all injected with the same instance.
 */
namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>What the hub's panels and rows ask of its mediator.</summary>
public sealed class HubSignals
{
    public Signal Close { get; } = new();
    public Signal Edit { get; } = new();
    public Signal ReloadMessages { get; } = new();
    public Signal<string> SendMessage { get; } = new();
    public Signal<int> DeleteMessage { get; } = new();
    public Signal Leave { get; } = new();
    public Signal<int> KickMemberSignal { get; } = new();
    public Signal InviteMember { get; } = new();
    /// <summary>
    /// Carries null for a member without a public profile.
    /// </summary>
    public Signal<UserInfo.PublicProfile?> OpenProfile { get; } = new();
}
