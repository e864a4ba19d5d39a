namespace Ostralbum.Assets;

/// <summary>The downloaded translations. Without a file for the locale it answers nothing.</summary>
public sealed class I18nBackend(IAssetManager assets) : StaticBackend
{
    public override void ChangeLocale(Locale locale) =>
        Fill(assets.GetText(AssetType.Babel, $"{locale.OrvoValue}.json"));
}
