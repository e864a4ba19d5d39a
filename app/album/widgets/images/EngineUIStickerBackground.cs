namespace Ostralbum.Behaviours;

/// <summary>The ground behind a sticker whose picture is a cut-out. It is inactive while there is none.</summary>
public sealed class EngineUIStickerBackground : Component
{
    public Material? MaterialTeamLogo { get; init; }

    public Material? MaterialPlayer { get; init; }

    public bool ActiveSelf => Node.Active;

    public void Clear() => setBackgroundMaterial(null);

    /// <summary>A golden sticker brings its own ground, and changes nothing here.</summary>
    public void Render(Sticker sticker)
    {
        if (!sticker.info.golden)
            setBackgroundMaterial(determineBackground(sticker));
    }

    private Material? determineBackground(Sticker sticker) =>
        !AppConfig.Assets.TransparentSlices.Contains(sticker.image.slice_uid) ? null
        : sticker.isTeamLogo ? MaterialTeamLogo
        : MaterialPlayer;

    private void setBackgroundMaterial(Material? material)
    {
        Node.Require<Picture>().Material = material;
        Node.Active = material is not null;
    }
}
