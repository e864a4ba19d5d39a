namespace Ostralbum.Models;

/// <summary>A working copy of a stack, for changes that the server has not confirmed.</summary>
public sealed class TransientStack : Stack
{
    public void Sync(Stack real) => initStackItems(real.AllStickerIds);
}
