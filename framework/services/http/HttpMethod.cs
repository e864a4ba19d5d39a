namespace Orvo.Network.Http;

/// <summary>The two request methods that the servers understand.</summary>
public sealed class HttpMethod
{
    public static readonly HttpMethod GET = new("GET");
    public static readonly HttpMethod POST = new("POST");

    private readonly string name;

    private HttpMethod(string name) => this.name = name;

    public override string ToString() => name;
}
