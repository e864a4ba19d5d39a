namespace Ostralbum.Profile.Views;

/// <summary>The country input's drop-down.</summary>
public sealed class CountryInputMapping : AbstractInputMapping
{
    public OrvoSelectBox SelectBox = null!;
}
