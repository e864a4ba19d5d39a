namespace Ostralbum.Video;

/// <summary>Plays the sponsor's video over the dashboard.</summary>
public interface IVideoService
{
    /// <summary>Ignores an empty address.</summary>
    void Play(string? url);
}
