/*
 * Switches one slot between its three panels. PostConstruct adds a view to each, and from then on
 * every change goes through showOnly.
 */
namespace Ostralbum.Swap.Views.SwapRequests.SwapRequest;

/// <summary>One slot. It shows a request, the button that creates one, or nothing.</summary>
public sealed class RequestView : View
{
    private EmptyView empty = null!;
    private CreateView create = null!;
    private ActiveView active = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        var ui = Node.Require<RequestMapping>();
        empty = ui.Empty.AddView<EmptyView>();
        create = ui.Create.AddView<CreateView>();
        active = ui.Active.AddView<ActiveView>();
        // Leaves just the outline in the slot until the list has arrived.
        RenderEmpty();
    }

    public void RenderEmpty() => showOnly(empty.Render);

    public void RenderCreate() => showOnly(() => create.Render(interactable: true));

    public void RenderCreateNonInteractable() => showOnly(() => create.Render(interactable: false));

    public void RenderActive(Models.SwapRequest request) => showOnly(() => active.Render(request));

    private void showOnly(Action render)
    {
        // Hiding has to come before rendering: active.Hide also clears the stored request, and
        // afterwards it would wipe the new one.
        empty.Hide();
        create.Hide();
        active.Hide();
        render();
    }
}
