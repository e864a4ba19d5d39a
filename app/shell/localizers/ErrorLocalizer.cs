namespace Ostralbum.Localizers;

/// <summary>Takes an error's message as a key, then as a key below "errors", and failing both as the text itself.</summary>
public sealed class ErrorLocalizer : IErrorLocalizer
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string Message(Error error) =>
        Array.Find([error.message, $"errors.{error.message}"], Babel.Has) is { } key
            ? Babel.Get(key, error.args)
            : error.message;
}
