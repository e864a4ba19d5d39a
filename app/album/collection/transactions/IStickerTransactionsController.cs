namespace Ostralbum.Controllers;

/// <summary>Applies the changes to the stacks that the server makes unasked. It works by being created.</summary>
public interface IStickerTransactionsController;
