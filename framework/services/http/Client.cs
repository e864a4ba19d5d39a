namespace Orvo.Network.Http;

/// <summary>Hands each request to a fresh performer. There is no queue, so replies arrive in any order.</summary>
public sealed class Client(IRequestPerformerFactory performerFactory, ICookieJar cookies) : IClient
{
    private readonly Logger logger = new("HttpClient");

    public Client(IRequestPerformerFactory performerFactory)
        : this(performerFactory, new CookieJar()) { }

    public IRequestPerformerFactory PerformerFactory { get; set; } = performerFactory;
    public ICookieJar Cookies { get; set; } = cookies;

    public void Get(string url, FinishCallback callback) => Get(url, null, null, callback);

    public void Get(string url, Dictionary<string, string>? parameters, FinishCallback callback) =>
        Get(url, parameters, null, callback);

    public void Get(
        string url,
        Dictionary<string, string>? parameters,
        Dictionary<string, string>? headers,
        FinishCallback callback
    )
    {
        if (parameters is { IsEmpty: false })
            url = new UriBuilder(url).AddParams(parameters).ToString();
        Perform(build(HttpMethod.GET, url, headers), callback);
    }

    public void Post(string url, Dictionary<string, string>? parameters, FinishCallback callback) =>
        Post(url, parameters, null, callback);

    public void Post(
        string url,
        Dictionary<string, string>? parameters,
        Dictionary<string, string>? headers,
        FinishCallback callback
    )
    {
        var request = build(HttpMethod.POST, url, headers);
        request.Parameters = parameters;
        Perform(request, callback);
    }

    public void Post(string url, byte[] data, FinishCallback callback) => Post(url, data, null, callback);

    public void Post(string url, byte[] data, Dictionary<string, string>? headers, FinishCallback callback)
    {
        var request = build(HttpMethod.POST, url, headers);
        request.Body = data;
        Perform(request, callback);
    }

    public void Perform(Request request, FinishCallback callback)
    {
        var performer = PerformerFactory.Build();
        logger.Log(request.ToCompleteString);
        performer.Perform(
            request,
            response =>
            {
                logger.Log(response.ToCompleteString);
                callback(response);
            }
        );
    }

    private Request build(HttpMethod method, string url, Dictionary<string, string>? headers) =>
        new()
        {
            Url = url,
            Method = method,
            Headers = headers,
            Cookies = Cookies,
        };
}
