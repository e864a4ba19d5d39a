/*
 * Wires the scanner's services, screen and start commands into the dashboard's binders.
 */
using Ostralbum.Scanner.Commands;

namespace Ostralbum.Scanner;

/// <summary>Adds the object scanner to the dashboard.</summary>
public static class Bindings
{
    public const string SECTION_PREFIX = "Scanner/";

    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Get<ISwitcher>().Map<ObjectScannerView>(Screens.Scanner.ObjectScanner, ObjectScannerLayout.Path);
        // This recogniser never dispatches a detection, so with it the screen keeps searching.
        // Another IArScanner is put in place here.
        injection.Singleton<IArScanner, NullArScanner>();
        injection.Singleton<IScanController, ScanController>();
        injection.Singleton<IEntry, AppEntry>();
        injection.Singleton<IScanLocalizer, ScanLocalizer>();
        mediation.Mediate<ObjectScannerView, ObjectScannerMediator>();
        // BootCommand does its work by having the controller injected.
        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
