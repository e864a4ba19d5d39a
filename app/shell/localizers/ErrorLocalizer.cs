/*
 * Hands the error's message and its args to Babel, which returns the text.
 */
namespace Ostralbum.Localizers;

/// <inheritdoc cref="IErrorLocalizer"/>
public sealed class ErrorLocalizer : IErrorLocalizer
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string Message(Error error) => Babel.ErrorText(error.message, error.args);
}
