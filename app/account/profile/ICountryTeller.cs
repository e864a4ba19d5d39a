namespace Ostralbum.Profile.Controllers.Tellers;

/// <summary>Sends the request for the list of countries.</summary>
public interface ICountryTeller
{
    void GetAll();
}
