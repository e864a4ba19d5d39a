/*
 * Reads three flags from the server's data. Anything but a boolean true, a missing key included,
 * counts as not needed, so empty data needs no update.
 */
namespace Ostralbum.Profile.Models;

/// <summary>What the player's profile still lacks.</summary>
public sealed class ProfileStatus(Dictionary<string, object?> data) : Model(data)
{
    public bool needs_username => this[nameof(needs_username)] is true;
    public bool needs_country => this[nameof(needs_country)] is true;
    public bool needs_email => this[nameof(needs_email)] is true;

    public bool NeedsUpdate => needs_username || needs_country || needs_email;
}
