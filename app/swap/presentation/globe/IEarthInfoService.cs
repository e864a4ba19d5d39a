namespace Ostralbum.Swap.Services;

/// <summary>Finds collectors on the globe.</summary>
public interface IEarthInfoService
{
    /// <summary>Turns the user's country to the viewer. For an unknown country it is the identity.</summary>
    Quaternion GetRotationForUser(UserInfo user);
}
