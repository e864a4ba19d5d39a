namespace Ostralbum.Ostra.Services;

/// <summary>Names the game's language the way the federation does.</summary>
public interface IOstraLocaleResolver
{
    string CurrentOstraLocale { get; }
}
