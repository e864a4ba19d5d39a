namespace Ostralbum.Localizers;

/// <summary>The texts and the picture that present a way of unlocking packs.</summary>
public interface IUnlockSelectLocalizer
{
    string OptionTitle(UnlockSelectInfo.Option option);
    string OptionInfo(UnlockSelectInfo.Option option);
    string OptionUse(UnlockSelectInfo.Option option);

    /// <summary>The picture's name.</summary>
    string OptionImage(UnlockSelectInfo.Option option);
}
