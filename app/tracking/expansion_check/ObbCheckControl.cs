/*
 * Tries to load a test resource on the first update and moves on to the next scene if that works.
 * If it fails, a dialog offers to quit or to grant storage access. The permission button repeats
 * the check once access is there, and otherwise asks for it and looks again a second later. Each
 * of these paths ends in the next scene or in showDialog, which makes the dialog usable again.
 */
namespace Ostralbum;

/// <summary>
/// Lets the game start only if its content can be read, and otherwise says so. It uses none of the game's services,
/// since they need that content.
/// </summary>
public sealed class ObbCheckControl : Component
{
    public const string NextScene = "Initial";
    /// <summary>
    /// Stands for the whole content: if this one resource loads, the rest is taken to be readable.
    /// </summary>
    public const string ObbTestPrefab = "ObbCheck/Testling";

    private const string StoragePermission = "android.permission.READ_EXTERNAL_STORAGE";

    public CanvasGroup Dialog = null!;
    public Button RestartButton = null!;
    public Button PermissionButton = null!;
    public Label TitleText = null!;
    public Label Info1Text = null!;
    public Label Info2Text = null!;
    public Label BtnLeaveText = null!;
    public Label BtnGrantAccessText = null!;
    public Color HighlightColor;

    /// <summary>
    /// Limits the automatic check to the first update; later checks come from the permission
    /// button.
    /// </summary>
    private bool firstUpdate = true;
    /// <summary>
    /// Decides whether a click requests the permission or opens the settings. It is never reset.
    /// </summary>
    private bool hasAskedForPermission;

    /// <summary>
    /// Hides the dialog first, so that a player whose content loads does not see it.
    /// </summary>
    protected override void OnWake()
    {
        Dialog.Node.Active = false;
        logSystemInfo();
        PermissionButton.Clicked += onPermissionClicked;
        RestartButton.Clicked += onRestartClicked;

        TitleText.Text = ObbCheckTranslations.Title(Host.Language);
        Info1Text.Text = ObbCheckTranslations.Info1(Host.Language);
        Info2Text.Text = ObbCheckTranslations.Info2(Host.Language);
        BtnLeaveText.Text = ObbCheckTranslations.BtnLeave(Host.Language);
        BtnGrantAccessText.Text = ObbCheckTranslations.BtnGrantAccess(Host.Language);
    }

    protected override void OnUpdate()
    {
        if (!firstUpdate)
            return;

        firstUpdate = false;
        check();
    }

    private static void log(string text) => Log.Info($"[OBB] {text}");

    private static void logSystemInfo() =>
        Log.Info(
            $"""
            System information
            Device model: {Host.Device.Model}
            Operating system: {Host.Device.OperatingSystem}
            Processor: {Host.Device.Processor}
            Graphics device type: {Host.Device.GraphicsType}
            Graphics device name: {Host.Device.GraphicsName}
            Graphics memory: {graphicsMemory}
            Rendering threading mode: {Host.Device.RenderingThreading}
            Language: {Host.Language}
            """
        );

    /// <summary>
    /// A value of zero or less is put into words, so 2048 gives "2048 MB" and 0 gives "not reported
    /// by the driver".
    /// </summary>
    private static string graphicsMemory =>
        Host.Device.GraphicsMemory > 0 ? $"{Host.Device.GraphicsMemory} MB" : "not reported by the driver";

    private static void onRestartClicked()
    {
        log("User has chosen to restart, quiting now");
        Host.Quit();
    }

    /// <summary>
    /// Can run repeatedly: from the first update, from a click with the permission held, and after
    /// the wait.
    /// </summary>
    private void check()
    {
        log("Performing OBB check");
        if (TextResource.Load(ObbTestPrefab) is null)
        {
            log("Check failed. Expansion file couldn't be loaded. Starting workaround.");
            showDialog();
            return;
        }

        log("Check success, continue to next scene");
        Scene.Load(NextScene);
    }

    /// <summary>
    /// Sets both switches, because OnWake makes the dialog inactive and a click makes it not
    /// interactable.
    /// </summary>
    private void showDialog()
    {
        Dialog.Node.Active = true;
        Dialog.Interactable = true;
    }

    private void onPermissionClicked()
    {
        // Blocks further clicks while the wait runs, so that no second task starts beside it.
        Dialog.Interactable = false;
        // Covers a permission granted after the last look, for instance in the settings; the
        // content is then tried again at once.
        if (Host.HasPermission(StoragePermission))
        {
            log("Permission granted");
            check();
            return;
        }

        // Only the first click without the permission requests it; from the second on, the player
        // is sent to the app's settings.
        if (hasAskedForPermission)
        {
            log("Opening settings");
            Log.Guard(Host.OpenAppSettings);
        }
        else
        {
            log("Requesting permission");
            hasAskedForPermission = true;
            Host.RequestPermission(StoragePermission);
        }

        StartTask(checkPermissionLater());
    }

    /// <summary>
    /// Looks once after a second, without waiting for the player's answer. Someone who takes five
    /// seconds finds the dialog back, and the next click then sees the permission and runs the
    /// check.
    /// </summary>
    private IEnumerator checkPermissionLater()
    {
        log("Waiting for late permission check");
        yield return Wait.Seconds(1);
        log("Wait over, now check again for permission");
        if (Host.HasPermission(StoragePermission))
        {
            log("Permission now granted");
            check();
            yield break;
        }

        log("Permission still not granted");
        // Draws attention to the text that names the ways out; the colour is not set back.
        Info2Text.Color = HighlightColor;
        showDialog();
    }
}
