/*
 * Open builds the dialog and wires its buttons, the dropped files and the webcam. Frames polled in
 * OnUpdate and files that are picked or dropped all go through read, which looks for a code on
 * another thread. The first text found goes to the game through deliver, which then hides the
 * dialog. The closing event is sent from OnDestroy, after any text.
 */
using Orvo.Engine.Injection;
using Orvo.I18n;
using Orvo.Notifications;
using Orvo.UI;
using Ostralbum.Look;
using SkiaSharp;
using static Ostralbum.Services.ScannerPlugin;

namespace Ostralbum.Desktop;

/// <summary>Reads a QR code from the webcam or a picture file. However it ends, it tells the game that it has closed.</summary>
public sealed class ScannerDialog : AbstractNotificationView
{
    private readonly LiveTexture preview = new("Webcam");
    private ScannerMapping ui = null!;
    private IWebcam? webcam;
    /// <summary>
    /// True while a webcam frame is being searched. Frames that arrive meanwhile are only shown, so
    /// searches do not pile up.
    /// </summary>
    private bool isReadingFrame;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    /// <summary>
    /// Searches and file dialogs can end after the dialog has closed, so their callbacks ask this
    /// first.
    /// </summary>
    private bool isOpen => !IsDestroyed && !IsHiding;

    public static void Open(string label, IPictureSources? sources) =>
        EngineFactory.Create<ScannerDialog>(new Template("Scanner", ScannerLayout.Build)).open(label, sources);

    protected override void OnUpdate()
    {
        if (webcam?.NextFrame() is { } frame)
            onFrame(frame);
    }

    protected override void OnDestroy()
    {
        // The host's event outlives the dialog, and would go on calling it and keep it in memory.
        Host.FileDropped -= readFile;
        webcam?.Dispose();
        preview.Dispose();
        Bridges.Answer(ObjectName, OnScannerEvent, ClosedEvent);
        base.OnDestroy();
    }

    private void open(string label, IPictureSources? sources)
    {
        Init();
        ui = Require<ScannerMapping>();
        ui.Title.Text = label;
        ui.Close.Clicked += Hide;
        ui.Pick.Clicked += pick;
        Host.FileDropped += readFile;
        webcam = sources?.OpenWebcam();
        remark(webcam is null ? "scanner.no_webcam" : "scanner.webcam", Theme.Ink);
        Show();

        void pick()
        {
            if (sources is null)
                askForDrop();
            else
                sources.PickPicture(readFile, askForDrop);
        }
    }

    private void askForDrop() => remark("scanner.no_file_dialog", Theme.DeepCoral);

    private void remark(string key, Color color)
    {
        if (isOpen)
            ui.Remark.Tinted(color).Text = Babel.Get(key);
    }

    private void onFrame(SKImage frame)
    {
        if (!isReadingFrame)
        {
            isReadingFrame = true;
            // The search gets a bitmap of its own, which read disposes, because the frame itself
            // goes to the preview. The flag is cleared only when nothing was found, so no further
            // frame is searched after a hit.
            var copy = SKBitmap.FromImage(frame);
            read(() => copy, _ => isReadingFrame = false);
        }
        preview.Show(frame);
        ui.Preview.Texture = preview;
        ui.NoPreview.Active = false;
    }

    private void readFile(string path)
    {
        if (isOpen)
            read(
                () => QrReader.Load(path),
                isPicture => remark(isPicture ? "scanner.no_code" : "scanner.no_picture", Theme.DeepCoral)
            );
    }

    private void read(Func<SKBitmap?> load, Action<bool> foundNothing) =>
        Runtime.Current.RunInBackground(
            () =>
                Task.Run(() =>
                {
                    using var picture = load();
                    return (IsPicture: picture is not null, Text: picture is null ? null : QrReader.Read(picture));
                }),
            reading =>
            {
                // A search that threw counts as "no picture, no text", so foundNothing still runs
                // and the webcam can go on.
                var (isPicture, text) = reading.IsCompletedSuccessfully ? reading.Result : default;
                if (text is null)
                    foundNothing(isPicture);
                else
                    deliver(text);
            }
        );

    private void deliver(string text)
    {
        // A file and a frame may both show a code; the one that comes second is dropped.
        if (!isOpen)
            return;

        Bridges.Answer(ObjectName, OnScannerMessage, text);
        Hide();
    }
}
