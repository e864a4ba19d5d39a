/*
 * Checks what reaches a program from its platform: links, pauses, bridge messages and sound. The
 * events and messages are collected in heard, in the order of their arrival, so one comparison
 * covers both content and order. Time passes only when a test steps or waits with the driver.
 */
using Orvo.Testing;

namespace Orvo.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly Driver game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOpeningLinkWaitsForAListenerAndADropIsFollowedByPauseAndResume()
    {
        // Nobody listens yet, and three frames pass; the link still has to arrive once a listener
        // is there.
        game.Runtime.Platform.OpenLink("ostralbum://first");
        game.Step(3);
        Links.Received += heard.Add;
        Host.PauseChanged += paused => heard.Add($"{paused} {Links.Opening}");
        game.Step(3);
        // The runtime is not paused here, so this must raise no event; the expected list has no
        // entry for it.
        game.Runtime.Platform.SetPaused(false);

        game.DropLink("ostralbum://second");

        Assert.Equal(
            ["ostralbum://first", "ostralbum://second", "True ostralbum://second", "False ostralbum://second"],
            heard
        );
    }

    [Fact]
    public void ABridgeAnswersTheNodeThatHasTheNameAFrameLater()
    {
        Bridges.Register("Echo", (method, arguments) => Bridges.Answer("Ear", $"On{method}", arguments[0]));
        // No node is called Ear when this answer is delivered, so it is dropped and not kept for
        // later.
        Bridges.Call("Echo", "Say", "lost");
        game.Step();

        // The node is created after the call and still gets the answer, because the name is looked
        // up on delivery, a frame later.
        Bridges.Call("Echo", "Say", "hello");
        Node.CreateInScene("Ear").Add(new Ear(heard));
        Assert.Empty(heard);
        game.Step();

        Assert.Equal(["OnSay hello"], heard);
        Assert.Throws<InvalidOperationException>(() => Bridges.Call("Missing", "Say"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoundEndsWithItsClipUnlessItLoops(bool loop)
    {
        // 100 samples at 100 a second last one second, so 0.9 s is just before the end and 2.9 s
        // well past it.
        var source = Node.CreateInScene("Sound").Add(new AudioSource { Clip = new(new float[100], 100), Loop = loop });

        source.Play();
        game.Wait(0.9f);
        Assert.True(source.IsPlaying);
        game.Wait(2);

        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void AWavFileIsReadPastChunksOfOtherKinds()
    {
        game.Host.Installation = game.Host.Installation with { ContentFolder = game.DataFolder };
        byte[] format = [.. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0x22, 0x56, 0, 0, 0x44, 0xAC, 0, 0, 2, 0, 16, 0];
        // The chunk's length is 1, but a padding byte follows that the length does not count. A
        // reader that skips only one byte would miss the data chunk.
        byte[] oddSized = [.. "LIST"u8, 1, 0, 0, 0, 9, 0];
        byte[] data = [.. "data"u8, 4, 0, 0, 0, 0, 0x40, 0, 0x80];
        Disk.Write(Path.Combine(game.DataFolder, "a.wav"), [.. "RIFF????WAVE"u8, .. format, .. oddSized, .. data]);

        var clip = AudioClip.Load("a.wav");

        Assert.Equal(22050, clip?.SampleRate);
        Assert.Equal([0.5f, -1], clip?.Samples.ToArray() ?? []);
        Assert.Null(AudioClip.Load("missing.wav"));
    }

    private sealed class Ear(List<string> heard) : Component, IBridgeReceiver
    {
        public void Receive(string message, string text) => heard.Add($"{message} {text}");
    }
}
