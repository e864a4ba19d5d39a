using System.Diagnostics;
using System.Net;
using System.Text;
using static System.FormattableString;

namespace Ostralbum.Benchmarks;

/// <summary>
/// One player's poll on the standalone server, with its password hash at full strength, while eight other clients
/// send wrong passwords, beside the same poll while those eight only poll.
/// </summary>
internal static class LoginBenchmark
{
    private const int Crowd = 8;
    private const int WarmUpPolls = 20;
    private const int TimedPolls = 100;
    private const string Email = "keeper@example.com";

    public static void Run(Report report, string dataFolder)
    {
        using var server = new StandaloneServer(Path.Combine(dataFolder, "server"));
        using var player = new Visitor(server.Address);
        player.JoinAsGuest("timed player");
        player.SignUp(Email, "the right password");

        var polling = pollAmid(crowd => crowd.Poll());
        var attempts = 0;
        var clock = Stopwatch.StartNew();
        var guessing = pollAmid(crowd =>
        {
            crowd.LogIn(Email, "a wrong password");
            Interlocked.Increment(ref attempts);
        });
        report.Ratio("A poll under 8 password guessers, median", guessing.Median, polling.Median, "ms", limit: 3);
        ChildProcess.TellParent(
            Invariant($"  ({attempts / clock.Elapsed.TotalSeconds:0.0} passwords checked a second)")
        );

        // The player's polls, while each of the crowd does the same thing again and again.
        Samples pollAmid(Action<Visitor> act)
        {
            using var stop = new CancellationTokenSource();
            var crowd = Enumerable
                .Range(0, Crowd)
                .Select(index =>
                    Task.Factory.StartNew(
                        () =>
                        {
                            using var visitor = new Visitor(server.Address);
                            visitor.JoinAsGuest($"device {index}");
                            while (!stop.IsCancellationRequested)
                                act(visitor);
                        },
                        TaskCreationOptions.LongRunning
                    )
                )
                .ToList();

            Samples polls = [];
            for (var i = 0; i < WarmUpPolls + TimedPolls; i++)
            {
                var start = Stopwatch.GetTimestamp();
                player.Poll();
                if (i >= WarmUpPolls)
                    polls.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            stop.Cancel();
            Task.WaitAll(crowd);
            return polls;
        }
    }

    /// <summary>The server's own executable, on a free loopback port.</summary>
    private sealed class StandaloneServer : IDisposable
    {
        private readonly Process process;
        private readonly TaskCompletionSource<string> listening = new();

        public StandaloneServer(string dataFolder)
        {
            var executable = Path.Combine(AppContext.BaseDirectory, "Ostralbum.LocalServer");
            var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? executable + ".exe" : executable)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var argument in (string[])["--urls", "http://127.0.0.1:0", "--data-dir", dataFolder])
                start.ArgumentList.Add(argument);

            process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, line) => heard(line.Data);
            process.ErrorDataReceived += (_, line) => heard(line.Data);
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            Address = listening.Task.WaitAsync(TimeSpan.FromMinutes(1)).GetAwaiter().GetResult();
        }

        public string Address { get; }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        private void heard(string? line)
        {
            const string Listening = "Listening on ";
            if (line is null)
                listening.TrySetException(new InvalidOperationException("The server ended."));
            else if (line.StartsWith(Listening, StringComparison.Ordinal))
                listening.TrySetResult(line[Listening.Length..]);
        }
    }

    /// <summary>A client of the server that sends what the game sends for these few messages.</summary>
    private sealed class Visitor(string address) : IDisposable
    {
        private readonly HttpClient http = new(
            new SocketsHttpHandler
            {
                UseCookies = false,
                AllowAutoRedirect = false,
                UseProxy = false,
            }
        );
        private string? cookie;

        public void JoinAsGuest(string device) =>
            expect("\"login\"", post("/mobile/session/login_via_device.json", ("device_unique_identifier", device)));

        public void SignUp(string email, string password) =>
            expect(
                "",
                post(
                    "/as/authorize",
                    ("response_type", "code"),
                    ("client_id", "game"),
                    ("redirect_uri", "com.example.album://auth/ostra/callback"),
                    ("state", "state"),
                    ("code_challenge", new string('c', 43)),
                    ("code_challenge_method", "S256"),
                    ("email", email),
                    ("password", password),
                    ("prompt", "create")
                ),
                HttpStatusCode.Redirect
            );

        public void LogIn(string login, string password) =>
            expect(
                "wrong_credentials",
                post("/mobile/session/login_via_credentials.json", ("login", login), ("password", password))
            );

        public void Poll() => expect("\"poll\"", post("/api/poll.json", ("json", "{}")));

        public void Dispose() => http.Dispose();

        private HttpResponseMessage post(string path, params (string Name, string Value)[] fields)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, address + path)
            {
                Content = new FormUrlEncodedContent([
                    .. fields.Select(field => KeyValuePair.Create(field.Name, field.Value)),
                    new("locale", "en"),
                ]),
            };
            if (cookie is not null)
                request.Headers.Add("Cookie", cookie);
            var response = http.Send(request);
            if (response.Headers.TryGetValues("Set-Cookie", out var cookies))
                cookie = cookies.Single().Split(';')[0];
            return response;
        }

        private static void expect(string part, HttpResponseMessage response, HttpStatusCode status = HttpStatusCode.OK)
        {
            using (response)
            {
                var body = Encoding.UTF8.GetString(response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult());
                if (response.StatusCode != status || !body.Contains(part, StringComparison.Ordinal))
                    throw new InvalidOperationException($"The server answered {response.StatusCode}: {body}");
            }
        }
    }
}
