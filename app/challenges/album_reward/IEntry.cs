namespace Ostralbum.AlbumReward;

/// <summary>Hands the certificate for a full album to the system.</summary>
public interface IEntry
{
    void DownloadPDF();

    /// <summary>Falls back to the regular certificate where the server offers no golden one.</summary>
    void DownloadGoldenPDF();
}
