namespace Ostralbum;

/// <summary>The names of the messages that the game and its servers exchange. Each feature adds its own.</summary>
public static partial class Message
{
    /// <summary>The framework's own names, whose class this one hides throughout the game.</summary>
    public static class Connection
    {
        public const string Error = Orvo.Remote.Message.Connection.Error;
        public const string Ready = Orvo.Remote.Message.Connection.Ready;
        public const string __AnyMessage__ = Orvo.Remote.Message.Connection.__AnyMessage__;
    }
}
