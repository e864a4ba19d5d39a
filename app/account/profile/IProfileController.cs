using Ostralbum.Profile.Models;

namespace Ostralbum.Profile.Controllers;

/// <summary>Asks what the profile lacks, and fills it in.</summary>
public interface IProfileController
{
    /// <summary>Raised when either request fails.</summary>
    Signal<Error> ErrorSignal { get; set; }
    Signal<UpdateResult> UpdateProfileSignal { get; }
    Signal<ProfileStatus> ProfileStatusSignal { get; }

    void RetrieveProfileStatus();
    void UpdateProfile(Dictionary<string, string> fields);
}
