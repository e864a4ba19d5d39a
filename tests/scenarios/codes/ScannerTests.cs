/*
 * Drives the QR scanner and the object scanner through a simulated player, from a picture, a
 * webcam frame or a detection signal to the packs in the player's holdings. The two QR tests open
 * the scanner at the cube and end with a spin of the wheel, so a code that was read must be
 * redeemed without further input. The qr helper draws the codes for both the dropped picture and
 * FakeWebcam, which has to be registered with ScannerBridge to take part.
 */
using Ostralbum.Scanner;
using Ostralbum.Scenes.Dashboard.Views.UnlockSelect;
using SkiaSharp;
using ZXing;
using ZXing.QrCode;

namespace Ostralbum.Scenarios;

public sealed class ScannerTests
{
    [Fact]
    public void ADroppedPictureIsReadAndRedeemedAndOtherFilesGetAMessage()
    {
        using var player = Player.StartAtCube(options: new() { Development = true });
        // A valid picture that is one pixel high and so cannot hold a QR code; it separates the
        // "no code" message from the "not a picture" one.
        using var blank = SKImage.Create(new SKImageInfo(3000, 1));
        // The code sits inside a link and is followed by a query, unlike the bare code that the
        // webcam test shows.
        using var code = qr("https://album.example.com/code/HATTRICK?utm=can");
        player.Click("magic_cube.scan");

        drop("a shopping list"u8.ToArray());
        player.FindText("This file is not a picture. PNG, JPEG and WebP work.");
        player.SavePicture("codes/scanner");
        drop(blank.Encode().ToArray());
        player.FindText("There is no QR code in this picture. Try a sharper one.");
        drop(code.Encode().ToArray());
        // SpinWheel waits until the spin button can be used, so it also waits for the code to be
        // read and accepted.
        player.SpinWheel();

        Assert.Equal(8, player.Holdings.Packs);
        // A redeemed code must not end up in the log.
        Assert.DoesNotContain(player.LogLines, line => line.Contains("HATTRICK"));

        void drop(byte[] content)
        {
            // The text is dropped under the .png name too, so the extension gives nothing away and
            // the verdict has to come from the bytes.
            var path = Path.Combine(player.DataFolder, "dropped.png");
            Disk.Write(path, content);
            player.DropFile(path);
        }
    }

    [Fact]
    public void TheWebcamIsReadUntilItShowsACodeAndIsAlwaysReleased()
    {
        using var player = Player.StartAtCube();
        var webcam = new FakeWebcam();
        ScannerBridge.Register(webcam);

        player.Click("magic_cube.scan");
        player.Find<ScannerDialog>();
        player.PressKey(Key.Escape);
        player.Wait(1);
        // Leaving with Escape before a code was seen must switch the webcam off and send nothing.
        Assert.Equal((false, 0), (webcam.IsOn, player.TimesSent("unlock_pack")));

        player.Click("magic_cube.scan");
        player.Wait(0.5f);
        // Half a second of empty frames has passed by now, so the scanner must have kept reading
        // after frames without a code.
        webcam.Shown = "EXTRATIME";
        player.SpinWheel();
        Assert.Equal((false, 1, 6), (webcam.IsOn, player.TimesSent("unlock_pack"), player.Holdings.Packs));
    }

    [Fact]
    public void ARecognisedObjectIsReportedOnceAndARefusalKeepsTheScannerOpen()
    {
        using var player = Player.StartAsGuest(rules: rules => rules.GrantAchievements = false);
        player.Click("BrumoPillar");
        player.WaitForRoute(Screens.Dashboard.UnlockSelect);
        // Expects exactly four slides, with the picture of each one loaded.
        Assert.Equal(
            [true, true, true, true],
            player.FindAll<SlideMapping>().Select(slide => slide.Image.Texture is not null)
        );
        player.SavePicture("codes/unlock-select");

        scanACan();
        player.WaitForRoute(Screens.Dashboard.UnlockSelect);
        Assert.Equal(6, player.Holdings.Packs);

        var use = scanACan();
        player.FindText("You have scanned this already. Try something new tomorrow.");
        player.ClickText("OK");
        // After a refusal the button is disabled again and the route stays on the scanner, ready
        // for another object.
        player.WaitUntil(() => !use.Interactable);
        Assert.Equal(Screens.Scanner.ObjectScanner, player.Route);

        // Must be called on the unlock screen. Both calls report the same can_1, which is why the
        // second one is refused.
        Button scanACan()
        {
            player.Click("BrumoCans/Use");
            player.WaitForRoute(Screens.Scanner.ObjectScanner);
            var button = player.Find<ObjectScannerMapping>().UseButton;
            Assert.False(button.Interactable);
            player.Wait(1);
            player.SavePicture("codes/object-scanner");
            // The flag goes to true and back to false before the click, so the use must still go
            // through after the second signal.
            player.Get<IArScanner>().DetectSignal.Dispatch("can_1", true);
            player.Get<IArScanner>().DetectSignal.Dispatch("can_1", false);
            player.Click(button);
            return button;
        }
    }

    // Black on nothing, as many generators save it.
    private static SKImage qr(string text)
    {
        const int Size = 240;
        var modules = new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, Size, Size);
        using var bitmap = new SKBitmap(Size, Size);
        // Pixels run row by row: index 250 is x = 10, y = 1. The unset ones are transparent with
        // black channels, so a reader that ignores alpha would see one solid black square.
        bitmap.Pixels =
        [
            .. Enumerable
                .Range(0, Size * Size)
                .Select(i => modules[i % Size, i / Size] ? SKColors.Black : SKColors.Empty),
        ];
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Plays both the source and the webcam it opens, so IsOn tells whether the last opening has
    /// been followed by a Dispose. It can be opened again afterwards, as the test does.
    /// </summary>
    private sealed class FakeWebcam : IPictureSources, IWebcam
    {
        public bool IsOn { get; private set; }
        public string? Shown { get; set; }

        public IWebcam OpenWebcam()
        {
            IsOn = true;
            return this;
        }

        public void PickPicture(Action<string> picked, Action unavailable) => unavailable();

        /// <summary>
        /// Gives an empty frame until Shown is set, and a newly drawn QR code from then on.
        /// </summary>
        public SKImage NextFrame() => Shown is null ? SKImage.Create(new SKImageInfo(64, 48)) : qr(Shown);

        public void Dispose() => IsOn = false;
    }
}
