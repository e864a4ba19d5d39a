namespace Ostralbum.Scanner;

/// <summary>The ways into the object scanner.</summary>
public interface IEntry
{
    void EnterForLocalStickers();
    void EnterForBrumoCans();
    void EnterForBrumoProducts();
    void EnterForCorvelCovers();
}
