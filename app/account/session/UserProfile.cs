namespace Ostralbum.Account.Models.LoginSession;

/// <summary>Who the account belongs to.</summary>
public sealed class UserProfile : EventModel
{
    public int id
    {
        get => Val(nameof(id), -1);
        set => this[nameof(id)] = value;
    }
    public string username
    {
        get => Val(nameof(username), "");
        set => this[nameof(username)] = value;
    }
    public string email
    {
        get => Val(nameof(email), "");
        set => this[nameof(email)] = value;
    }
    public string first_name
    {
        get => Val(nameof(first_name), "");
        set => this[nameof(first_name)] = value;
    }
    public string last_name
    {
        get => Val(nameof(last_name), "");
        set => this[nameof(last_name)] = value;
    }
    public bool guest
    {
        get => Val(nameof(guest), false);
        set => this[nameof(guest)] = value;
    }

    /// <summary>The account's id at the football federation.</summary>
    public string ostra_id
    {
        get => Val(nameof(ostra_id), "");
        set => this[nameof(ostra_id)] = value;
    }

    public override string ToString() =>
        $"<UserProfile: id: {id}, username: {username}, email: {email}, first_name: {first_name}, "
        + $"last_name: {last_name}, guest: {guest}, ostra_id: {ostra_id}>";
}
