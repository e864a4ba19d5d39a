using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvo.Engine;

/// <summary>Makes the HTTP stack that a host gives to the engine.</summary>
public static class WebTransport
{
    /// <summary>The game keeps its own cookies and follows no redirects.</summary>
    public static HttpMessageHandler Create() =>
        new ResendingUnsent(
            new SocketsHttpHandler
            {
                UseCookies = false,
                AllowAutoRedirect = false,
                Proxy = new ProxyExceptLoopback(),
                RequestHeaderEncodingSelector = static (_, _) => Encoding.UTF8,
                PooledConnectionLifetime = TimeSpan.FromMinutes(10),
                ConnectCallback = GuardedConnection.Open,
            }
        );

    /// <summary>The system's proxy could not reach a server on this machine.</summary>
    private sealed class ProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }

    /// <summary>
    /// Sends a request once more when the server had closed its connection before any of the request went out, as a
    /// server does with connections that it finds idle. A request that may have reached the server is never repeated.
    /// </summary>
    private sealed class ResendingUnsent(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken abort
        )
        {
            var first = Attempt.Begin();
            try
            {
                return await base.SendAsync(request, abort).ConfigureAwait(false);
            }
            catch (HttpRequestException) when (first.FoundClosed)
            {
                // The pool has dropped the connection that failed, so the request goes on another one.
                Attempt.Begin();
                return await base.SendAsync(request, abort).ConfigureAwait(false);
            }
        }
    }

    /// <summary>What the connection has seen of one attempt to send a request; it flows with the attempt's writes.</summary>
    private sealed class Attempt
    {
        private static readonly AsyncLocal<Attempt?> current = new();

        public static Attempt? Current => current.Value;

        public bool HasWritten { get; set; }

        /// <summary>The server had hung up before the first byte of the request was written.</summary>
        public bool FoundClosed { get; set; }

        public static Attempt Begin() => current.Value = new();
    }

    /// <summary>A connection that, before it writes the first byte of a request, makes sure that the server is there.</summary>
    private sealed class GuardedConnection(Socket socket) : NetworkStream(socket, ownsSocket: true)
    {
        public static async ValueTask<Stream> Open(SocketsHttpConnectionContext context, CancellationToken cancel)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                await socket.ConnectAsync(context.DnsEndPoint, cancel).ConfigureAwait(false);
                return new GuardedConnection(socket);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        }

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
        {
            if (Attempt.Current is { HasWritten: false } attempt)
            {
                attempt.HasWritten = true;
                attempt.FoundClosed = isClosedByServer();
                if (attempt.FoundClosed)
                    return ValueTask.FromException(new IOException("The server had closed the connection"));
            }
            return base.WriteAsync(buffer, cancel);
        }

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            WriteAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        // Readable with nothing to read means that the server has hung up.
        private bool isClosedByServer()
        {
            try
            {
                return Socket.Poll(0, SelectMode.SelectRead) && Socket.Available == 0;
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                return true;
            }
        }
    }
}
