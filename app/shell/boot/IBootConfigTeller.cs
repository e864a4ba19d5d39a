namespace Ostralbum.Controllers.Tellers;

/// <summary>Sends the request for the boot configuration.</summary>
public interface IBootConfigTeller
{
    void Load();
}
