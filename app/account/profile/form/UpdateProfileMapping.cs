/*
 * Groups what UpdateProfileLayout.Build creates: each input mapping brings its own control and
 * error bubble, and UpdateProfileView attaches a view to it.
 */
using Ostralbum.Account.Views;

namespace Ostralbum.Profile.Views;

/// <summary>The profile form's inputs and buttons.</summary>
public sealed class UpdateProfileMapping : DialogMapping
{
    public StringInputMapping Username = null!;
    public StringInputMapping Email = null!;
    public CountryInputMapping Country = null!;
    public Button SubmitButton = null!;
    public Button CloseButton = null!;
}
