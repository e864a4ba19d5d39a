namespace Ostralbum.Tracking.Models;

/// <summary>A redeemed code, as the server described it.</summary>
public sealed class CodeActivatePayload
{
    public string? code;
    public bool is_multi_code;
    public string? market;
}
