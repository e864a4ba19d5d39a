namespace Ostralbum.Services.Remote;

/// <summary>Helps to join configured base addresses with paths.</summary>
internal static class AddressExtensions
{
    public static string WithClosingSlash(this string address) => address.EndsWith('/') ? address : $"{address}/";
}
