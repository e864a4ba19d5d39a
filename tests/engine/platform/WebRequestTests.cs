/*
 * Checks web requests from sending to their result: status, errors, size and time limits, reuse of
 * connections and disposal. Some tests talk to a real loopback server, others take scripted
 * replies from game.Network. A request moves on only while the driver steps, so tests call finish
 * for replies that are complete within one step, and WaitUntil for longer ones. Collector gathers
 * what a download delivers, and HangingUp breaks a connection at an exact moment. Failures are
 * read from the request's Result, Error and Status.
 */
using System.Net;
using Orvo.Testing;

namespace Orvo.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly Driver game = new();
    private readonly LoopbackServer server = new();

    private string url => $"{server.Url}/file";

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AFormIsPostedAndNeitherRedirectsNorCookiesAreFollowed()
    {
        // The body is one character but two bytes in UTF-8, which is what Content-Length counts.
        server.Serve(
            "302 Found\r\nLocation: /other\r\nSet-Cookie: a=1\r\nset-cookie: b=2\r\nContent-Length: 2\r\n\r\nä"
        );
        var request = WebRequest.PostForm(url, [new("json", "a&b=ü"), new("locale", "de")]);
        // The line break in the value must not start a header of its own: it is sent as one space,
        // and X stays part of the cookie.
        request.SetHeader("Cookie", "sid=abc; Path=/\r\nX: y");

        finish(request);

        // For a form, a redirect is a plain reply without an error; the one recorded request shows
        // that it was not followed.
        Assert.Equal((null, 302, "ä"), (request.Error, request.Status, request.Text));
        Assert.Equal("a=1;b=2", request.ResponseHeaders["Set-Cookie"]);
        var sent = Assert.Single(game.Network.Requests);
        Assert.Equal("json=a%26b%3D%C3%BC&locale=de", sent.Body);
        Assert.Equal("sid=abc; Path=/ X: y", sent.Headers["Cookie"]);
    }

    /// <summary>
    /// Without a length the body ends with the connection and counts as whole. With a length of 40
    /// and nothing sent it is a lost connection. The page that comes with a 404 or 302 never
    /// reaches the handler, so the text stays empty.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 4\r\n\r\nbody", WebResult.Success, "body")]
    [InlineData("200 OK\r\n\r\nno length", WebResult.Success, "no length")]
    [InlineData("200 OK\r\nContent-Length: 40\r\n\r\n", WebResult.ConnectionError, "")]
    [InlineData("404 Not Found\r\n\r\npage", WebResult.ProtocolError, "")]
    [InlineData("302 Found\r\n\r\npage", WebResult.ProtocolError, "")]
    public void ADownloadSucceedsOnlyWithTheWholeFile(string reply, WebResult result, string content)
    {
        server.Serve(reply);

        var request = WebRequest.Download(url, new Collector()).Send();
        game.WaitUntil(() => request.IsDone);

        Assert.Equal((result, content), (request.Result, request.Text));
    }

    /// <summary>
    /// The cases cover a body of unknown length, a declared length far above the limit, and an
    /// error page whose single chunk of hexadecimal 40000, or 262144 bytes, is larger than the
    /// reply limit.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\n\r\n", false)]
    [InlineData("200 OK\r\n\r\n", true)]
    [InlineData("200 OK\r\nContent-Length: 999999999\r\n\r\n", false)]
    [InlineData("404 Not Found\r\nTransfer-Encoding: chunked\r\n\r\n40000\r\n", false)]
    public void AServerThatNeverStopsSendingIsCutOffAtItsLimitLikeALostConnection(string head, bool isDownload)
    {
        // The settings are in megabytes: 0.0625 * 1024 * 1024 is 65536, and 0.125 gives 131072.
        const int ReplyLimit = 64 * 1024;
        const int DownloadLimit = 128 * 1024;
        game.Host.Installation = game.Host.Installation with
        {
            Settings = new Dictionary<string, string>
            {
                ["Transfers:MaxReplyMegabytes"] = "0.0625",
                ["Transfers:MaxDownloadMegabytes"] = "0.125",
            },
        };
        server.ServeEndlessly(head);
        // The download limit is no multiple of this buffer: two fills make 96 KiB and a third
        // would make 144, so the limit falls in the middle of one.
        var collector = new Collector(bufferSize: 48 * 1024);

        var request = isDownload ? WebRequest.Download($"{url}?token=t", collector) : WebRequest.Get($"{url}?token=t");
        request.Send();
        game.WaitUntil(() => request.IsDone);

        Assert.Equal(
            (WebResult.ConnectionError, "Connection failed", 0),
            (request.Result, request.Error, request.Status)
        );
        // The address is logged without its query, so the token does not get into the log.
        Assert.Equal(
            $"{url} passed the {(isDownload ? $"download limit of {DownloadLimit}" : $"reply limit of {ReplyLimit}")} bytes",
            Assert.Single(game.Warnings)
        );
        Assert.InRange(collector.GetData().Length, 0, DownloadLimit);

        // A body of exactly the limit still passes, and the request that was cut off does not
        // hinder the next one.
        using var whole = new LoopbackServer();
        whole.Serve($"200 OK\r\nContent-Length: {ReplyLimit}\r\n\r\n{new string('x', ReplyLimit)}");
        var next = WebRequest.Get($"{whole.Url}/file").Send();
        game.WaitUntil(() => next.IsDone);
        Assert.Equal((WebResult.Success, ReplyLimit), (next.Result, next.Bytes.Length));
    }

    /// <summary>
    /// The steady download needs 50 parts of 2048 bytes, the first at 0 s and the last at 49 s.
    /// With a pause, one part arrives in the background, so it ends at 48 s. The reply needs 13
    /// parts of 8192, of which one comes in the background, so the last is sent at 11 s.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2, WebResult.ConnectionError, 20, "was not whole within the reply limit of 20 s")]
    [InlineData(false, 1, 2, WebResult.ConnectionError, 20, "was not whole within the reply limit of 20 s", true)]
    [InlineData(
        true,
        1,
        2,
        WebResult.ConnectionError,
        30,
        "fell below the download limit of 1024 bytes a second over 30 s"
    )]
    [InlineData(true, 2048, 1, WebResult.Success, 49, null)]
    [InlineData(true, 2048, 1, WebResult.Success, 48, null, true)]
    [InlineData(false, 8192, 1, WebResult.Success, 11, null, true)]
    public void ATransferThatTricklesGivesUpAtItsLimitButASteadyDownloadTakesTheTimeItNeeds(
        bool isDownload,
        int partBytes,
        float partSeconds,
        WebResult result,
        float seconds,
        string? warning,
        bool isSentToTheBackground = false
    )
    {
        const int Length = 50 * 2048;
        game.Host.Installation = game.Host.Installation with
        {
            Settings = new Dictionary<string, string>
            {
                ["Transfers:MaxReplySeconds"] = "20",
                ["Transfers:MinDownloadKilobytesPerSecond"] = "1",
            },
        };
        using var trickle = game.Network.Trickle("trickle", $"200 OK\r\nContent-Length: {Length}\r\n\r\n");
        var collector = new Collector(bufferSize: 4096);
        var address = $"{url}/trickle?token=t";

        var request = (isDownload ? WebRequest.Download(address, collector) : WebRequest.Get(address)).Send();
        var (elapsed, nextPart) = (0f, 0f);
        // The bound of 100 s keeps a request that never ends from hanging the test.
        while (!request.IsDone && elapsed < 100)
        {
            if (elapsed >= nextPart)
            {
                trickle.Send(new string('x', partBytes));
                nextPart += partSeconds;
            }
            game.Step();
            elapsed += Driver.FrameSeconds;
            // Ten minutes in the background, while the server goes on sending, count against neither the reply's time
            // nor the download's rate.
            if (isSentToTheBackground && elapsed is > 10 and < 10 + Driver.FrameSeconds)
            {
                game.Pause();
                trickle.Send(new string('x', partBytes));
                game.Resume(TimeSpan.FromMinutes(10));
            }
        }

        Assert.Equal(result, request.Result);
        Assert.InRange(elapsed, seconds, seconds + 0.1f);
        Assert.Equal(warning is null ? [] : [$"{url}/trickle {warning}"], game.Warnings);
        if (result == WebResult.Success)
            Assert.Equal(Length, request.Bytes.Length);
    }

    /// <summary>
    /// Count holds the requests and the connections. If the server closes the idle connection, the
    /// second request goes out on a new one: 2 and 2. If it takes the request and hangs up without
    /// an answer, the request fails on the first connection: 2 and 1.
    /// </summary>
    [Theory]
    [InlineData(true, WebResult.Success, 2)]
    [InlineData(false, WebResult.ConnectionError, 1)]
    public void AServerThatClosesIdleConnectionsIsReachedAgainButARequestItTookIsNotRepeated(
        bool closesIdle,
        WebResult result,
        int connections
    )
    {
        const string Answer = "200 OK\r\nContent-Length: 2\r\n\r\nok";
        server.ServeInTurn(closesIdle, Answer, closesIdle ? Answer : null);
        Assert.Equal("ok", finish(WebRequest.PostForm(url, [new("json", "{}")])).Text);
        // Waits for the server to have hung up, so that the second request cannot meet a
        // connection that is still open.
        game.WaitUntil(() => server.HungUp == (closesIdle ? 1 : 0));

        var request = WebRequest.PostForm(url, [new("json", "{}")]).Send();
        game.WaitUntil(() => request.IsDone);

        // A request that the server may have taken is not sent again.
        Assert.Equal((result, (2, connections)), (request.Result, server.Count));
    }

    [Fact]
    public async Task ARequestWhoseConnectionTheServerClosedBeforeItWentOutIsSentOnANewOne()
    {
        const string Answer = "200 OK\r\nContent-Length: 2\r\n\r\nok";
        server.ServeInTurn(closesIdle: false, Answer, Answer);
        using var transport = new HttpMessageInvoker(WebTransport.Create());
        (await transport.SendAsync(new(HttpMethod.Get, url), default)).Dispose();

        // The server hangs up after the pool has handed the idle connection out, and before anything was written to it.
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new HangingUp(server) };
        using var response = await transport.SendAsync(request, default);

        // The attempt on the closed connection never reached the server, so it counts two requests
        // in all, on two connections.
        Assert.Equal(("ok", (2, 2)), (await response.Content.ReadAsStringAsync(), server.Count));
    }

    [Fact]
    public void FailuresAreValues()
    {
        var file = Path.Combine(game.DataFolder, "file");
        Disk.Write(file, "local");
        game.Network.Reply("missing", "", 404);
        game.Network.Reply("fine", "body");

        Assert.Equal("HTTP/1.1 404 Not Found", finish(WebRequest.Get("http://host/missing")).Error);
        Assert.Equal(WebResult.ConnectionError, finish(WebRequest.Get("no address")).Result);
        // Get refuses a file address even though the file exists; only GetFile reads from disk.
        Assert.Equal(WebResult.ConnectionError, finish(WebRequest.Get($"file://{file}")).Result);
        Assert.Equal(
            WebResult.Stopped,
            finish(WebRequest.Download("http://host/fine", new Collector(limit: 2))).Result
        );
        Assert.Equal(WebResult.FileError, finish(WebRequest.GetFile(file + "2")).Result);
        Assert.Equal("local", finish(WebRequest.GetFile(file)).Text);
    }

    [Fact]
    public void AStalledRequestTimesOutUnlessItsReplyComesFirst()
    {
        game.Network.Reply("host", "late");
        game.Network.Stall("never");
        var slow = game.Network.Stall("slow");
        var lost = WebRequest.Get("http://host/never").Send();
        var late = WebRequest.Get("http://host/slow").Send();

        // The two waits end one second before and one second after the timeout. The slow request
        // is released in between and gets its reply in time.
        game.Wait(WebRequest.TimeoutSeconds - 1);
        Assert.False(lost.IsDone || late.IsDone);
        slow.Dispose();
        game.Wait(2);

        Assert.Equal("Request timed out", lost.Error);
        Assert.Equal("late", late.Text);
    }

    [Fact]
    public void ADisposedDownloadHandsItsHandlerNothingMore()
    {
        game.Network.Reply("long", "a body longer than the buffer");
        var collector = new Collector();
        var request = WebRequest.Download("http://host/long", collector).Send();
        // One step hands over a single buffer of three bytes, "a b". The text must still be just
        // that after the request was disposed.
        game.Step();

        request.Dispose();
        game.WaitUntil(() => request.IsDone);

        Assert.Equal(("Request aborted", "a b"), (request.Error, request.Text));
    }

    /// <summary>
    /// For replies that are complete within one step. Sending must not finish a request at once,
    /// even when it is bound to fail.
    /// </summary>
    private WebRequest finish(WebRequest request)
    {
        Assert.False(request.Send().IsDone);
        game.Step();
        Assert.True(request.IsDone);
        return request;
    }

    /// <summary>A body that, when it is first about to be sent, makes the server close the connection.</summary>
    private sealed class HangingUp(LoopbackServer server) : HttpContent
    {
        /// <summary>
        /// The body is written again for the new connection, and the second time the server has to
        /// stay.
        /// </summary>
        private bool hasHungUp;

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            if (!hasHungUp)
                server.HangUp();
            hasHungUp = true;
            return stream.WriteAsync("{}"u8.ToArray()).AsTask();
        }

        protected override bool TryComputeLength(out long length)
        {
            // Has to match the two bytes that SerializeToStreamAsync writes.
            length = 2;
            return true;
        }
    }

    /// <summary>Its buffer is, unless chosen, smaller than the bodies, so the transfers have to wait for it.</summary>
    private sealed class Collector(int limit = int.MaxValue, int bufferSize = 3) : DownloadHandler(new byte[bufferSize])
    {
        private readonly List<byte> body = [];

        public override void ReceiveContentLengthHeader(ulong length) { }

        /// <summary>
        /// The part is added before it is judged, so the body keeps the bytes that passed the
        /// limit: with a limit of 2, a part of three bytes is stored and false is returned.
        /// </summary>
        public override bool ReceiveData(byte[]? data, int count)
        {
            body.AddRange(data.AsSpan(0, count));
            return body.Count <= limit;
        }

        public override byte[] GetData() => [.. body];
    }
}
