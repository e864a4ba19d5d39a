namespace Ostralbum.Models;

/// <summary>A country, with the rotation that turns the globe to it.</summary>
public sealed record Country(string uid, Quaternion rotation);
