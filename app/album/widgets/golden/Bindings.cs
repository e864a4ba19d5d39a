/*
 * Registers the golden sticker service as a singleton and adds two commands to the scene's start,
 * of which BootCommand brings the service to life.
 */
using Ostralbum.GoldenSticker.Commands;
using Ostralbum.GoldenSticker.Services;

namespace Ostralbum.GoldenSticker;

/// <summary>Adds golden stickers to a scene.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<IGoldenStickerService, GoldenStickerService>();
        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
