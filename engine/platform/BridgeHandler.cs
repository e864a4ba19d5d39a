namespace Orvo.Engine;

/// <summary>The host's side of one bridge class: carries out a call of one of its methods.</summary>
public delegate void BridgeHandler(string method, IReadOnlyList<string> arguments);
