/*
 * Passes the strings of a share item to the bridge class, and raises DoneSignal once the host
 * calls Receive with the OnShare message.
 */
using Ostralbum.Social.Models;

namespace Ostralbum.Social.Services;

/// <summary>Reaches the share sheet through the host's bridge.</summary>
public sealed class AndroidNativeShare : Component, INativeShare, IBridgeReceiver
{
    public const string BridgeClass = "com.halvor.mobile.NativeShare";
    public const string ObjectName = "NativeShareBridge";
    public const string OnShare = "OnShare";

    private static readonly RunLocal<AndroidNativeShare> instance = new(() =>
        EngineFactory.CreateAsRoot<AndroidNativeShare>(dontDestroyOnLoad: true).Named(ObjectName)
    );

    public static AndroidNativeShare Instance => instance.Value;

    public Signal DoneSignal { get; } = new();

    /// <summary>
    /// The method's own name is the one called on the bridge class, so renaming it changes that
    /// call.
    /// </summary>
    public void Share(ShareItem item) => Bridges.Call(BridgeClass, nameof(Share), item.Text, item.Url, item.Subject);

    /// <summary>
    /// Other messages are ignored, and the text is not read.
    /// </summary>
    public void Receive(string message, string text)
    {
        if (message == OnShare)
            DoneSignal.Dispatch();
    }
}
