namespace Ostralbum.Adobe.Services;

/// <summary>How much the tag manager logs.</summary>
public enum AdobeLogLevel
{
    UNKOWN = -1,
    ERROR,
    WARNING,
    DEBUG,
    VERBOSE,
}
