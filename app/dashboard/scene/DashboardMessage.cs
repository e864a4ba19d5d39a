namespace Ostralbum.Controllers;

/// <summary>The game server's messages that more than one controller handles.</summary>
public static class DashboardMessage
{
    /// <summary>The handshake. Its reply carries the player's whole state.</summary>
    public const string Init = "init";
    public const string OpenPack = "open_pack";
    public const string ReceivedStickers = "received_stickers";
}
