namespace Ostralbum.Swap.Models;

/// <summary>The player's swap requests, as the server last listed them.</summary>
public sealed class SwapRequestControllerInfo
{
    public const string GuestSingleRequest = "guest_single_request";
    public const string GuestNoRequest = "guest_no_request";

    public List<SwapRequest> swap_requests { get; } = [];
    public bool is_in_team { get; set; }

    /// <summary>One of the two guest limits. Any other text leaves the player unrestricted.</summary>
    public string state { get; set; } = "";

    public SwapRequest? FindSwapRequest(string? id) => swap_requests.Find(request => request.id == id);

    /// <summary>Takes the place of a listed request with the same id, or else goes to the end.</summary>
    public void AddSwapRequest(SwapRequest request)
    {
        if (FindSwapRequest(request.id) is { } listed)
            swap_requests[swap_requests.IndexOf(listed)] = request;
        else
            swap_requests.Add(request);
    }

    public void RemoveSwapRequest(SwapRequest request)
    {
        if (FindSwapRequest(request.id) is { } listed)
            swap_requests.Remove(listed);
    }
}
