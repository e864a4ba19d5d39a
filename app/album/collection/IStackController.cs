namespace Ostralbum.Controllers;

/// <summary>Owns the player's collection, which changes only once the server has agreed.</summary>
public interface IStackController
{
    Signal InitSignal { get; }
    Signal ReceivedStickersSignal { get; }
    StackControllerInfo Info { get; }

    /// <summary>The copies on top of the stack, in drawing order.</summary>
    Sticker[] LastFromSwapStack(int count);

    /// <inheritdoc cref="LastFromSwapStack"/>
    Sticker[] LastFromTempStack(int count);

    /// <summary>An empty movement succeeds at once.</summary>
    void MoveSticker(IStickerMovement movement);

    /// <summary>An empty batch succeeds at once.</summary>
    void GlueGolden(GlueGoldenStickers batch);
}
