/*
 * Offers countries in a select box by name and yields the uid of the chosen one. Init has to run
 * before Offer or Value, because it fetches the box.
 */
using Ostralbum.Profile.Models;

namespace Ostralbum.Profile.Views;

/// <summary>An input that picks a country from a list.</summary>
public sealed class CountryInputView : AbstractInputView
{
    private OrvoSelectBox selectBox = null!;

    /// <summary>
    /// Without a chosen text value this is the empty text, not null.
    /// </summary>
    public override string Value => selectBox.Value as string ?? "";

    public override void Init()
    {
        base.Init();
        selectBox = Require<CountryInputMapping>().SelectBox;
    }

    public void Offer(Collection<CountryInfo> countries, string selectedUid)
    {
        var entries = new OrvoSelectBox.EntryList();
        countries.ForEach(country => entries[country.uid] = country.name);
        selectBox.Init(entries, selectedUid);
    }
}
