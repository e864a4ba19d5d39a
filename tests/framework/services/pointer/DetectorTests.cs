/*
 * Checks pointer handling on a scene split into a left and a right half. Both halves write to
 * `events`, so the order of the entries is tested as well as their number. Hovering alone writes
 * nothing; a press switches a half on, and leaving or releasing switches it off.
 */
using Orvo.PointerActions;

namespace Orvo.Tests.Services;

public sealed class DetectorTests : SceneTest
{
    private readonly List<string> events = [];

    public DetectorTests()
    {
        addHalf("left", 0);
        addHalf("right", 0.5f);
    }

    /// <summary>
    /// A tap of 0.1 seconds acts after it has switched off. Holding for 0.5 seconds is too long to
    /// act, and sliding to the other half passes the highlight on without acting.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.25f, "left True, left False, left acts")]
    [InlineData(0.5f, 0.25f, "left True, left False")]
    [InlineData(0.1f, 0.75f, "left True, left False, right True")]
    public void APressExploresAndOnlyAShortTapActs(float seconds, float releasedAt, string expected)
    {
        PointAt(0.25f);
        Assert.Empty(events);

        Game.Runtime.Input.Press();
        Game.Wait(seconds);
        PointAt(releasedAt);
        Game.Runtime.Input.Release();
        Game.Step();

        Assert.Equal(expected, events.Join(", "));
    }

    [Fact]
    public void AHoverEffectIsOffAtTheStartAndWhenDisabled()
    {
        var glow = new Node();
        // The first child is the left half, because the constructor adds it first.
        var effect = Holder.Children[0].With(glow).Add(new OnPointerEnterActions { ActivationObject = glow });
        PointAt(0.75f);
        Assert.False(glow.Active);

        PointAt(0.25f);
        Assert.True(glow.Active);

        // The pointer still rests on the half, so only the disabling can switch the glow off.
        effect.Enabled = false;
        Assert.False(glow.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAUsableButtonActsOnAPress(bool interactable)
    {
        UIHelper.DetectPressDown(
            Holder.Children[0].Add(new Button { Interactable = interactable }),
            () => events.Add("down")
        );

        PointAt(0.25f);
        Game.Runtime.Input.Press();
        Game.Step();

        // The half records its own events for the same press, so the list is searched rather than
        // compared.
        Assert.Equal(interactable, events.Contains("down"));
    }

    private void addHalf(string name, float left)
    {
        // Anchors half the width apart with no extra size make the node fill its half whatever the
        // size of the parent.
        var half = new Node(name)
        {
            AnchorMin = new(left, 0),
            AnchorMax = new(left + 0.5f, 1),
            SizeDelta = default,
        };
        Holder.With(half.Add<HitArea>());
        UIHelper.DetectExplore(half, on => events.Add($"{name} {on}"), () => events.Add($"{name} acts"));
    }
}
