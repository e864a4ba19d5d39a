/*
 * Applies changes in list order, removing before adding; an unknown stack name throws and leaves
 * the earlier changes applied.
 */
namespace Ostralbum.Services;

/// <summary>Carries the server's changes into a collection.</summary>
public sealed class StickerTransactionsApplier(StackControllerInfo info)
{
    public void Apply(StickerTransactions transactions)
    {
        foreach (var transaction in transactions)
        {
            var type = StackType.ResolveFor(transaction.stack);
            info.RemoveStickersFromStack(type, transaction.remove);
            info.AddStickersToStack(type, transaction.add);
        }
    }
}
