namespace Ostralbum.Scenes.Dashboard.Views.Base;

/// <summary>What a sticker widget shows.</summary>
public interface IStickerInfo
{
    Sticker? Sticker { get; }
    bool IsNew { get; }
    Signal<Sticker>? ShareSignal { get; }

    /// <summary>Where the widget starts, in the world.</summary>
    Vector3 Position { get; }
}
