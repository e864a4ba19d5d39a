/*
 * Turns an unlock option into one name through keyOf, which the text methods set into a
 * translation key and OptionImage into a picture name. QrCode, for example, gives
 * "unlock_select.qr_code.title" and "unlockSelectImage__qr_code".
 */
namespace Ostralbum.Localizers;

/// <summary>Builds the translation keys and picture names of the unlock options.</summary>
public sealed class UnlockSelectLocalizer : IUnlockSelectLocalizer
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string OptionTitle(UnlockSelectInfo.Option option) => Babel.Get($"unlock_select.{keyOf(option)}.title");

    public string OptionInfo(UnlockSelectInfo.Option option) => Babel.Get($"unlock_select.{keyOf(option)}.info");

    public string OptionUse(UnlockSelectInfo.Option option) => Babel.Get($"unlock_select.{keyOf(option)}.btn_use");

    public string OptionImage(UnlockSelectInfo.Option option) => $"unlockSelectImage__{keyOf(option)}";

    /// <summary>
    /// An option without a case gives an empty name instead of an exception, so its title key would
    /// be "unlock_select..title". A new option needs a case here, with texts and a picture under
    /// the same name.
    /// </summary>
    private static string keyOf(UnlockSelectInfo.Option option) =>
        option switch
        {
            UnlockSelectInfo.Option.EnterCode => "enter_code",
            UnlockSelectInfo.Option.QrCode => "qr_code",
            UnlockSelectInfo.Option.LocalStickers => "local_stickers",
            UnlockSelectInfo.Option.BrumoCans => "brumo_cans",
            UnlockSelectInfo.Option.BrumoProducts => "brumo_products",
            UnlockSelectInfo.Option.CorvelCovers => "corvel_covers",
            UnlockSelectInfo.Option.EnterCodeHintForiOS => "enter_code_hint_for_ios",
            _ => "",
        };
}
