/*
 * Maps each transactions message and applies it directly to the Info of StackController, whose
 * change notices then reach its readers. No request of the player is involved, so no queue is
 * touched.
 */
namespace Ostralbum.Controllers;

/// <summary>Listens for the server's changes to the stacks.</summary>
public sealed class StickerTransactionsController : IStickerTransactionsController
{
    private readonly StickerTransactionsMapper mapper = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [PostConstruct]
    public void Init() => Api.Dispatcher.AddSubscriber(Message.Stickers.Transactions, onTransactions);

    private void onTransactions(ApiResponse response) =>
        new StickerTransactionsApplier(StackController.Info).Apply(mapper.Read(response.Data));
}
