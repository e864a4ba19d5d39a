using System.Net;
using System.Text;

namespace Orvo.Engine;

/// <summary>Makes the HTTP stack that a host gives to the engine.</summary>
public static class WebTransport
{
    /// <summary>The game keeps its own cookies and follows no redirects.</summary>
    public static HttpMessageHandler Create() =>
        new SocketsHttpHandler
        {
            UseCookies = false,
            AllowAutoRedirect = false,
            Proxy = new ProxyExceptLoopback(),
            RequestHeaderEncodingSelector = static (_, _) => Encoding.UTF8,
            PooledConnectionLifetime = TimeSpan.FromMinutes(10),
        };

    /// <summary>The system's proxy could not reach a server on this machine.</summary>
    private sealed class ProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
