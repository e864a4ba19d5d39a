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
            reader.readValue(null);
            return reader.texts;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private void readValue(string? key)
    {
        switch (peekToken())
        {
            case '{':
                readObject(key);
                break;
            case '[':
                readList(key);
                break;
            case '"':
                store(key, readString());
                break;
            case '-' or (>= '0' and <= '9'):
                store(key, readWord());
                break;
            case ',' or ']' or '}':
                position++;
                break;
            default:
                if (readWord() is ("true" or "false") and var flag)
                    store(key, flag);
                break;
        }
    }

    private void readObject(string? key)
    {
        position++;
        while (moveToItem('}'))
        {
            var name = readString();
            if (peekToken() != ':')
                return;
            position++;
            readValue(join(key, name));
        }
    }

    private void readList(string? key)
    {
        position++;
        for (var index = 0; moveToItem(']'); index++)
        {
            if (peekToken() == ':')
                throw new FormatException("A list holds a colon.");
            readValue(join(key, index.ToString(CultureInfo.InvariantCulture)));
        }
    }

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
            'u' => (char)ushort.Parse([take(), take(), take(), take()], NumberStyles.AllowHexSpecifier),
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

    private void store(string? key, string text) =>
        texts[key ?? throw new FormatException("A value has no key.")] = text;

    private static string join(string? prefix, string name) => prefix is null ? name : $"{prefix}.{name}";
}
