/*
 * Runs the picture cache's cleanup at the first scene start; the flag outlives the command and
 * falls beforehand, so a failed cleanup isn't retried.
 */
namespace Ostralbum.Assets.Commands;

/// <summary>Deletes expired pictures, once per run.</summary>
public sealed class BootCommand : Command
{
    private static readonly RunLocal<bool> firstTime = new(() => true);

    [Inject]
    public ITextureManager TextureManager { get; set; } = null!;

    public override void Execute()
    {
        if (!firstTime.Value)
            return;

        firstTime.Value = false;
        TextureManager.CleanUpCache();
    }
}
