namespace Orvo.Engine;

/// <summary>What a page tells the app.</summary>
/// <param name="Sender">The address of the page, after any redirects.</param>
public sealed record WebViewMessage(Uri Sender, string Path, IReadOnlyDictionary<string, string> Arguments);
