namespace Ostralbum.Models;

/// <summary>Why a pack cannot be opened yet, and for how long (-1 when the server does not say).</summary>
public sealed record WaitForPackInfo(string Reason, long CountdownSeconds);
