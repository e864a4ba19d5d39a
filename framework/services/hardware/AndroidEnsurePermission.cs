namespace Orvo.Hardware;

/// <summary>Asks the system for a permission once, then offers the app's settings for as long as the player agrees.</summary>
public sealed class AndroidEnsurePermission : IEnsurePermission
{
    private static readonly Dictionary<UserPermission, string> PermissionMap = new()
    {
        [UserPermission.Camera] = "android.permission.CAMERA",
    };

    [Inject]
    public ICoroutineStarter CoroutineStarter { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    public void Run(UserPermission permission, Action onGranted, Action onAborted) =>
        new PermissionRun(this, permission, onGranted, onAborted).Run();

    private sealed class PermissionRun(
        AndroidEnsurePermission services,
        UserPermission permission,
        Action onGranted,
        Action onAborted
    )
    {
        // Game time stands still behind the system's dialog, so this counts from the player's return.
        private const float RecheckSeconds = 1;

        private readonly string nativePermission = PermissionMap[permission];
        private bool hasAskedForPermission;

        public void Run()
        {
            if (Host.HasPermission(nativePermission))
                onGranted();
            else if (hasAskedForPermission)
                offerSettings();
            else
                request();
        }

        private void request()
        {
            hasAskedForPermission = true;
            Host.RequestPermission(nativePermission);
            services.CoroutineStarter.Add(recheck());
        }

        private void offerSettings() =>
            services.Notifier.ShowQuestion(
                services.Babel.Get($"permissions.{permission.ToString().ToLowerInvariant()}"),
                services.Babel.Get("gen.ok"),
                services.Babel.Get("gen.cancel"),
                openSettings,
                onAborted
            );

        private void openSettings()
        {
            App.OpenAppSettings();
            services.CoroutineStarter.Add(recheck());
        }

        private IEnumerator recheck()
        {
            yield return Wait.Seconds(RecheckSeconds);
            Run();
        }
    }
}
