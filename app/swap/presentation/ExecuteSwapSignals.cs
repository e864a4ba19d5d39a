namespace Ostralbum.Swap.Views.ExecuteSwap;

/// <summary>What the player asks for while a swap is presented.</summary>
public sealed class ExecuteSwapSignals
{
    public Signal<Sticker> ShareSticker { get; } = new();
}
