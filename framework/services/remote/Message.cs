namespace Orvo.Remote;

/// <summary>Message names that the client reserves for itself.</summary>
public static class Message
{
    public static class Connection
    {
        /// <summary>A request got no usable reply; "error" holds the reason.</summary>
        public const string Error = "connection_error";
        public const string Ready = "ready";

        /// <summary>Subscribers of this name get every message of the action API, after its own subscribers.</summary>
        public const string __AnyMessage__ = "__AnyMessage__";
    }
}
