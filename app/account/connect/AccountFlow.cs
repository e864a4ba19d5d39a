using Orvo.ModelPersistence;

namespace Ostralbum.Account.Models;

/// <summary>Whether the sign-in scene is to log a player in or to connect a guest. It is kept in the preferences.</summary>
public sealed class AccountFlow : Model
{
    public string uid
    {
        get => Val(nameof(uid), "");
        private set => this[nameof(uid)] = value;
    }
    public string state
    {
        get => Val(nameof(state), State.Login);
        private set => this[nameof(state)] = value;
    }
    public string connect_variant
    {
        get => Val(nameof(connect_variant), ConnectVariant.Default);
        private set => this[nameof(connect_variant)] = value;
    }

    public bool IsConnecting => state == State.Connect;

    private ModelPersistence persistence =>
        new(
            this,
            uid,
            new()
            {
                [nameof(state)] = ModelPersistence.DumpType.String,
                [nameof(connect_variant)] = ModelPersistence.DumpType.String,
            }
        );

    public void Load(string id)
    {
        base.Clear();
        uid = id;
        persistence.Load();
    }

    public void MarkAsConnecting(string? variant)
    {
        state = State.Connect;
        connect_variant = variant ?? ConnectVariant.Default;
        persistence.Save();
    }

    public void MarkAsFinished() => Clear();

    /// <summary>Also deletes what is stored. The uid stays, so that a later connect is stored where it is looked for.</summary>
    public override void Clear()
    {
        persistence.Delete();
        Load(uid);
    }

    public override string ToString() => $"<AccountFlow: {state}, connect_variant: {connect_variant}>";

    public static class State
    {
        public const string Login = "Login";
        public const string Connect = "Connect";
    }
}
