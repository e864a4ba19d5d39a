namespace Orvo.Hardware;

/// <summary>The class of client. The servers know these by name.</summary>
public enum MobileClientType
{
    mobile_lores,
    mobile_hires,
    standalone_hires,
    webgl_lores,
    webgl_hires,
}
