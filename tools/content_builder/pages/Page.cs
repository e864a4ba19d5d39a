using System.Text.Json.Serialization;

namespace Ostralbum.ContentBuilder.Pages;

/// <summary>One entry of "pages.json". Positions are centres, measured from the page's top left corner.</summary>
public sealed record Page(
    [property: JsonIgnore] string Name,
    [property: JsonIgnore] Drawing Drawing,
    IReadOnlyList<Slot> Slots,
    IReadOnlyList<Caption> Captions,
    Area? Button
)
{
    public string Art => $"art/pages/{Name}.skp";
}
