/*
 * Gives the text of the mapped field as the input's value. Init fetches the field and empties it,
 * so it has to run before Value is read.
 */
namespace Ostralbum.Profile.Views;

/// <summary>An input for a typed text.</summary>
public sealed class StringInputView : AbstractInputView
{
    private TextField input = null!;

    public override string Value => input.Text;

    public override void Init()
    {
        base.Init();
        input = Require<StringInputMapping>().Input;
        input.Text = "";
    }
}
