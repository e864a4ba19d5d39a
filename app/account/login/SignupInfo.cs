namespace Ostralbum.Account.Models;

/// <summary>Where an account that the server does not know yet can be registered.</summary>
public sealed class SignupInfo(Dictionary<string, object?> data) : Model(data)
{
    private const string AnswerKey = "require_registration";

    public string url => Val(nameof(url), "");

    /// <summary>Null unless the answer asks for a registration.</summary>
    public static SignupInfo? From(ApiResponse answer) =>
        answer.Data.Get(AnswerKey) is { } request ? new(request as Dictionary<string, object?> ?? []) : null;
}
