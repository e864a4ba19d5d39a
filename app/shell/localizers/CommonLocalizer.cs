/*
 * Looks up each answer anew at every read and keeps no text of its own.
 */
namespace Ostralbum.Localizers;

/// <summary>The answers to a question.</summary>
public sealed class CommonLocalizer
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string Yes => Babel.Get("general.yes");
    public string No => Babel.Get("general.no");
}
