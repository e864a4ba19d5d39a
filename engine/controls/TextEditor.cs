using System.Globalization;

namespace Orvo.Engine;

/// <summary>The text, caret and selection of a text field. It never cuts through what reads as one character.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int MaxLength { get; set; } = int.MaxValue;

    public bool MultiLine { get; set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = index >= Text.Length ? Text.Length : previousStop(Math.Max(0, index) + 1, byWord: false);
        if (!select)
            anchor = Caret;
    }

    public void MoveLeft(bool byWord, bool select) =>
        MoveTo(HasSelection && !select ? SelectionStart : previousStop(Caret, byWord), select);

    public void MoveRight(bool byWord, bool select) =>
        MoveTo(HasSelection && !select ? SelectionEnd : nextStop(Caret, byWord), select);

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void SelectWord()
    {
        (anchor, var end) = (Caret, Caret);
        while (anchor > 0 && !char.IsWhiteSpace(Text[anchor - 1]))
            anchor--;
        while (end < Text.Length && !char.IsWhiteSpace(Text[end]))
            end++;
        Caret = end;
    }

    /// <summary>
    /// Replaces the selection with as much of the input as the length limit allows, counted in characters as a reader
    /// sees them, as the server counts them too.
    /// </summary>
    public void Insert(string input)
    {
        var start = SelectionStart;
        var rest = Text.Remove(start, SelectionEnd - start);
        var accepted = clean(input);
        var starts = StringInfo.ParseCombiningCharacters(accepted);
        var room = MaxLength == int.MaxValue ? starts.Length : MaxLength - new StringInfo(rest).LengthInTextElements;
        for (var count = Math.Clamp(room, 0, starts.Length); ; count--)
        {
            var taken = count < starts.Length ? accepted[..starts[count]] : accepted;
            // A mark that joins the character before it adds none.
            if (count == 0 || new StringInfo(rest.Insert(start, taken)).LengthInTextElements <= MaxLength)
            {
                accepted = taken;
                break;
            }
        }
        Text = rest.Insert(start, accepted);
        anchor = Caret = start + accepted.Length;
    }

    public void DeleteBackward(bool byWord) => deleteTo(previousStop(Caret, byWord));

    public void DeleteForward(bool byWord) => deleteTo(nextStop(Caret, byWord));

    private void deleteTo(int index)
    {
        if (!HasSelection)
            anchor = index;
        Insert("");
    }

    // A code copied from a message often brings a line break along, which must not become a trailing space.
    private string clean(string input)
    {
        var lines = input.ReplaceLineEndings("\n").Replace('\t', ' ');
        if (!MultiLine)
            lines = lines.Trim('\n').Replace('\n', ' ');
        return string.Concat(lines.Where(character => character == '\n' || !char.IsControl(character)));
    }

    private int previousStop(int index, bool byWord) => stops(byWord).LastOrDefault(stop => stop < index);

    private int nextStop(int index, bool byWord) => stops(byWord).FirstOrDefault(stop => stop > index, Text.Length);

    private IEnumerable<int> stops(bool byWord) =>
        StringInfo.ParseCombiningCharacters(Text).Where(index => !byWord || startsWord(index));

    private bool startsWord(int index) =>
        index == 0 || (char.IsWhiteSpace(Text[index - 1]) && !char.IsWhiteSpace(Text[index]));
}
