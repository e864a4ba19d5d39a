namespace Ostralbum.Models;

/// <summary>Reads a country of the catalogue.</summary>
public sealed class CountryMapper : ReadOnlyMapper<Country>
{
    public override Country Read(Dictionary<string, object?>? data) =>
        new(Reader.StringOrEmpty(data, "uid"), Reader.Quaternion(data, "rotation", Quaternion.Identity));
}
