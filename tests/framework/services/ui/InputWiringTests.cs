/*
 * Attaches a value listener and a click listener to one toggle through UIHelper, and checks that a
 * single click reaches both, the value first.
 */
namespace Orvo.Tests.Services;

public sealed class InputWiringTests : SceneTest
{
    private readonly List<string> events = [];

    [Fact]
    public void AToggleReportsItsValueAndItsClickSideBySide()
    {
        var toggle = new Node().Sized(200, 80).Add(new Toggle());
        Holder.With(toggle);
        UIHelper.DetectToggle(toggle, isOn => events.Add($"on {isOn}"));
        UIHelper.DetectClick(toggle, () => events.Add("click"));

        Game.Click(toggle.Node);

        Assert.Equal(["on True", "click"], events);
    }
}
