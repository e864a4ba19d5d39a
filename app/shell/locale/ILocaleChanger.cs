namespace Ostralbum.Services;

/// <summary>Applies the language that the player picked.</summary>
public interface ILocaleChanger
{
    void ChangeLocale(Locale locale);
}
