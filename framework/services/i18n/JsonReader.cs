/*
 * Reads JSON by recursive descent in one forward pass. readValue looks at the next character and
 * hands over to readObject or readList, which call readItem for their members, and that calls
 * readValue again. The stack carries the dotted path of the value being read, and store files the
 * text under it. The reading methods share position as their cursor. Much malformed input is
 * simply skipped; a FormatException makes Parse give up the file.
 */
using System.Globalization;
using System.Text;

namespace Orvo.I18n;

/// <summary>
/// Flattens a translation file into dotted keys: {"en": {"list": ["x"]}} gives "en.list.0". It keeps numbers as they
/// are written, and keeps what it has read when the text breaks off.
/// </summary>
public sealed class JsonReader
{
    private const string WordBreaks = "{}[],:\"";

    // Files are downloaded, and one that nests without end must not overflow the stack.
    private const int MaxDepth = 512;

    private readonly Stack<string> stack = [];
    private readonly Dictionary<string, string> texts = [];
    private readonly string json;
    private int position;

    private JsonReader(string json) => this.json = json;

    /// <summary>The texts by key, or null when the file makes no sense.</summary>
    public static Dictionary<string, string>? Parse(string json)
    {
        var reader = new JsonReader(json);
        try
        {
            // Reads only the first value. Empty text stores nothing and throws nothing, so it
            // gives an empty dictionary, not null.
            reader.readValue();
            return reader.texts;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private void readValue()
    {
        switch (peekToken())
        {
            case '{':
                readObject();
                break;
            case '[':
                readList();
                break;
            case '"':
                store(readString());
                break;
            case '-' or (>= '0' and <= '9'):
                store(readWord());
                break;
            // The value is missing: {"a":,"b":"x"} stores only b. The character is consumed so
            // that reading moves on.
            case ',' or ']' or '}':
                position++;
                break;
            default:
                // Other words, null among them, are read past and leave their key without a text.
                if (readWord() is ("true" or "false") and var flag)
                    store(flag);
                break;
        }
    }

    private void readObject()
    {
        position++;
        while (moveToItem('}'))
        {
            var name = readString();
            if (peekToken() != ':')
                return;
            position++;
            readItem(name);
        }
    }

    private void readList()
    {
        position++;
        // A skipped value still uses up its index: ["x", null, "y"] gives 0 and 2.
        for (var index = 0; moveToItem(']'); index++)
        {
            // readValue would consume nothing at a colon, and this loop would never end.
            if (peekToken() == ':')
                throw new FormatException("A list holds a colon.");
            readItem(index.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void readItem(string name)
    {
        if (stack.Count == MaxDepth)
            throw new FormatException("The file nests too deeply.");

        // Each entry holds the whole path: for "en.list.0" the stack is "en", "en.list",
        // "en.list.0".
        stack.Add(stack.IsEmpty ? name : $"{stack.Peek}.{name}");
        readValue();
        stack.Pop();
    }

    /// <summary>
    /// Skips commas, repeated and trailing ones too, and steps over the closing character. When the
    /// text has ended, position moves beyond its length, which the bounds checks elsewhere allow
    /// for.
    /// </summary>
    private bool moveToItem(char closing)
    {
        while (peekToken() == ',')
            position++;
        if (peekToken() is { } next && next != closing)
            return true;
        position++;
        return false;
    }

    private string readString()
    {
        var text = new StringBuilder();
        position++;
        while (position < json.Length && take() is var next and not '"')
            text.Append(next == '\\' ? readEscape() : next);
        return text.ToString();
    }

    private char? readEscape() =>
        take() switch
        {
            ('"' or '\\' or '/') and var itself => itself,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => (char)
                ushort.Parse(
                    [take(), take(), take(), take()],
                    NumberStyles.AllowHexSpecifier,
                    CultureInfo.InvariantCulture
                ),
            _ => null,
        };

    private string readWord()
    {
        var word = new StringBuilder();
        while (position < json.Length && !char.IsWhiteSpace(json[position]) && !WordBreaks.Contains(json[position]))
            word.Append(take());
        return word.ToString();
    }

    private char? peekToken()
    {
        while (position < json.Length && char.IsWhiteSpace(json[position]))
            position++;
        return position < json.Length ? json[position] : null;
    }

    private char take() => position < json.Length ? json[position++] : ' ';

    /// <summary>
    /// A repeated key keeps its last text. A bare value at the top level has no path, so "x" alone
    /// fails the file.
    /// </summary>
    private void store(string text) => texts[stack.Peek ?? throw new FormatException("A value has no key.")] = text;
}
