/*
 * Checks that the game configuration is requested until a good one arrives and is then served from
 * memory. The recording API counts what is sent, and reply plays the server by passing an answer
 * through the dispatcher to the controller.
 */
namespace Ostralbum.Tests;

public sealed class GameConfigTests
{
    [Fact]
    public void ARefusedConfigurationIsShownAndAskedForAgainWhileAGoodOneIsKept()
    {
        using var game = new StageDriver();
        var api = new RecordingApi();
        game.Injection.Value<IApi>(api);
        var controller = game.Injection.Inject(new GameConfigController());
        var announced = 0;
        controller.GameConfigReceiveSignal.AddListener(() => announced++);

        controller.RequestGameConfig();
        reply("""{"error":"Closed for maintenance"}""");
        game.FindText("Closed for maintenance");
        controller.RequestGameConfig();
        // The refusal counts as no configuration: the second request goes out and nothing has been
        // announced.
        Assert.Equal((2, 0), (api.Sent, announced));

        reply(
            """{"album_chapters":["ZAW"],"impossible_sticker":{"unlocked":true},"download_reward":{"golden_url":"x"}}"""
        );
        reply("""{"error":"Closed again"}""");
        controller.RequestGameConfig();
        // The good reply announces once. The later refusal does not displace it, so the last
        // request announces again without sending anything, and Sent stays at 2.
        Assert.Equal((2, 2), (api.Sent, announced));

        var config = controller.GameConfigInfo;
        Assert.Equal(["ZAW"], config.album_chapters);
        // Numbers that were not sent read as -1, whether just the field is missing or, as with
        // fansticker, the whole section.
        Assert.Equal((-1, -1), (config.impossible_sticker.seconds_until_unlocked, config.fansticker.after_num_swaps));
        // A golden address alone makes HasGolden true but is not enough for HasDownloadReward.
        Assert.Equal(
            (false, true, false),
            (config.HasDownloadReward, config.download_reward.HasGolden, config.HasPrizes)
        );

        void reply(string json) => api.Receive("game_config", new ApiObject(Json.DeserializeObject(json) ?? []));
    }

    private sealed class RecordingApi : IApi
    {
        public ApiDispatcher Dispatcher { get; } = new();
        public bool Ready => true;
        public int Sent { get; private set; }

        public void Connect(string? loginToken) { }

        public void Send(string action, ApiObject data) => Sent++;

        public void Send(string action) => Sent++;

        public void Receive(string action, ApiObject data) =>
            Dispatcher.Dispatch(action, new ApiResponse(action, data));

        public void AddTransformer(IApiTransformer transformer) { }
    }
}
