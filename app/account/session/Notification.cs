namespace Ostralbum.Account.Models.LoginSession;

/// <summary>The notice that the server wants shown after a login.</summary>
public sealed class Notification : EventModel
{
    public string title
    {
        get => Val(nameof(title), "");
        set => this[nameof(title)] = value;
    }
    public string info
    {
        get => Val(nameof(info), "");
        set => this[nameof(info)] = value;
    }

    public bool HasTitle => title != "";
    public bool HasInfo => info != "";

    public override string ToString() => $"<Notification: title: {title}, info: {info}>";
}
