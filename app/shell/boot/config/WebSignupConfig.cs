namespace Ostralbum.Models.Boot;

/// <summary>The address of a sign-up page on the web.</summary>
public sealed class WebSignupConfig : Model
{
    public WebSignupConfig() { }

    public WebSignupConfig(Dictionary<string, object?> data)
        : base(data) { }

    public static WebSignupConfig Empty => new();

    public string url => this[nameof(url)] as string ?? "";
    public bool IsEmpty => url == "";
}
