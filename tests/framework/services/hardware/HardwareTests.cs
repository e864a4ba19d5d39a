/*
 * Checks the device description and the asking for a permission against the simulated host. The
 * test class is itself the notifier: it stores a question with its two answers so that a test can
 * choose one, and fails on any other message. ensureCamera notes its results in outcomes, which
 * shows which callback ran and how often.
 */
using Orvo.Hardware;

namespace Orvo.Tests.Services;

public sealed class HardwareTests : SceneTest, INotifier
{
    private readonly List<(string Text, Action? Yes, Action? No)> questions = [];
    private readonly List<string> outcomes = [];

    [Fact]
    public void TheDeviceDescribesItselfAsTheServersExpect()
    {
        var device = new EngineDeviceService();
        // The model is blanked after the service is built, so the service has to read it later,
        // when asked.
        Game.Host.Device = Game.Host.Device with { Model = "" };

        Assert.Equal($"Engine/{Host.AppVersion} (Test) Engine/{Host.EngineVersion} mobile_hires", device.UserAgent);
        Assert.Equal($"Engine/Android-{Host.DeviceId}", device.UniqueIdentifier);
        Assert.Equal("unknown_device", device.DeviceModel);
    }

    [Fact]
    public void AGrantedPermissionNeedsNoAsking()
    {
        ensureCamera();

        Assert.Equal(["granted"], outcomes);
        Assert.Empty(Game.Host.RequestedPermissions);
    }

    [Theory]
    [InlineData(true, "granted")]
    [InlineData(false, "aborted")]
    public void ARefusalLeadsToTheSettings(bool agrees, string outcome)
    {
        Game.Host.DeniedPermissions.Add("android.permission.CAMERA");
        ensureCamera();
        Game.Wait(1.1f);
        var question = Assert.Single(questions);

        (agrees ? question.Yes : question.No)?.Invoke();
        // Stands for the user allowing the camera in the settings. After Yes this leads to
        // "granted"; after No the result stays "aborted" and the settings were not opened.
        Game.Host.DeniedPermissions.Clear();
        Game.Wait(1.1f);

        // The Babel in use was built without a backend, so the text is the locale and the key.
        Assert.Equal("en.permissions.camera", question.Text);
        Assert.Equal([outcome], outcomes);
        Assert.Equal(agrees ? 1 : 0, Game.Host.TimesAppSettingsOpened);
    }

    void INotifier.ShowQuestion(string text, string? yes, string? no, Action? onYes, Action? onNo) =>
        questions.Add((text, onYes, onNo));

    void INotifier.ShowNotification(string text, Action? onExit) => Assert.Fail(text);

    void INotifier.ShowNotificationWithAddress(string text, string address, Action? onExit) => Assert.Fail(text);

    void INotifier.ShowError(string text, Dictionary<string, string>? args, string? debug, Action? onExit) =>
        Assert.Fail(text);

    private void ensureCamera() =>
        new AndroidEnsurePermission
        {
            CoroutineStarter = CoroutineStarter.Instance,
            Babel = new Babel(),
            Notifier = this,
        }.Run(UserPermission.Camera, () => outcomes.Add("granted"), () => outcomes.Add("aborted"));
}
