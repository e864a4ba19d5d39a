namespace Ostralbum.Localizers;

/// <summary>Words an error for the player.</summary>
public interface IErrorLocalizer
{
    string Message(Error error);
}
