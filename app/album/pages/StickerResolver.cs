namespace Ostralbum.Services;

/// <summary>Gives the sticker that a slot shows at this moment, if any.</summary>
public delegate Sticker? StickerResolver();
