namespace Ostralbum.Profile.Views;

/// <summary>A text input's field.</summary>
public sealed class StringInputMapping : AbstractInputMapping
{
    public TextField Input = null!;
}
