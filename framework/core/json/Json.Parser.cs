using System.Globalization;
using System.Text;

namespace Orvo;

public static partial class Json
{
    private sealed class Parser(string text)
    {
        private const string WORD_BREAK = "{}[],:\"";

        // Far beyond any real document, and far below what overflows the stack.
        private const int MaxDepth = 512;

        /// <summary>
        /// Index of the next unread character; it only moves forward.
        /// </summary>
        private int position;
        /// <summary>
        /// Once set it stays set, so all open objects and arrays return null and the whole result
        /// is null.
        /// </summary>
        private bool tooDeep;

        private enum TOKEN
        {
            /// <summary>
            /// Stands for both the end of the text and an unknown word.
            /// </summary>
            NONE,
            CURLY_OPEN,
            CURLY_CLOSE,
            SQUARED_OPEN,
            SQUARED_CLOSE,
            COLON,
            COMMA,
            STRING,
            NUMBER,
            TRUE,
            FALSE,
            NULL,
        }

        private bool atEnd => position >= text.Length;

        /// <summary>
        /// Reads the first value only; text after it is not looked at.
        /// </summary>
        public object? Parse() => parseValue(nextToken(), 0);

        private object? parseValue(TOKEN token, int depth)
        {
            // The outermost value has depth 0 and each container adds one. A value inside 512
            // containers still passes; one inside 513 sets the flag.
            tooDeep |= depth > MaxDepth;
            if (tooDeep)
                return null;

            return token switch
            {
                TOKEN.CURLY_OPEN => parseObject(depth + 1),
                TOKEN.SQUARED_OPEN => parseArray(depth + 1),
                TOKEN.STRING => parseString(),
                TOKEN.NUMBER => parseNumber(),
                TOKEN.TRUE => true,
                TOKEN.FALSE => false,
                _ => null,
            };
        }

        private Dictionary<string, object?>? parseObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            // nextToken left the opening brace unread, so it is skipped here.
            position++;
            while (!tooDeep)
            {
                // Commas are skipped wherever they appear, so repeated and trailing ones are
                // accepted. The continue applies to the loop, not the switch.
                switch (nextToken())
                {
                    case TOKEN.COMMA:
                        continue;
                    case TOKEN.NONE:
                        return null;
                    case TOKEN.CURLY_CLOSE:
                        return members;
                }

                var key = parseString();
                if (nextToken() != TOKEN.COLON)
                    return null;

                position++;
                // A repeated key overwrites the earlier value but keeps its place:
                // {"a":1,"b":2,"a":3} gives a=3, then b=2.
                members[key] = parseValue(nextToken(), depth);
            }
            return null;
        }

        private List<object?>? parseArray(int depth)
        {
            var items = new List<object?>();
            position++;
            while (!tooDeep)
            {
                // The token is kept because nextToken may already have moved past a word such as
                // true, which could not be read a second time.
                var token = nextToken();
                switch (token)
                {
                    case TOKEN.COMMA:
                        continue;
                    // No value takes a colon, so going on would never get past it.
                    case TOKEN.NONE or TOKEN.COLON:
                        return null;
                    case TOKEN.SQUARED_CLOSE:
                        return items;
                }

                items.Add(parseValue(token, depth));
            }
            return null;
        }

        /// <summary>
        /// Skips the opening quote and reads to the closing one. If the text ends first, the result
        /// is what was read so far. An unknown escape is dropped whole, so a\qb becomes ab.
        /// </summary>
        private string parseString()
        {
            var result = new StringBuilder();
            position++;
            while (!atEnd)
            {
                var character = text[position++];
                if (character == '"')
                    break;

                if (character != '\\')
                    result.Append(character);
                else if (!atEnd && unescape(text[position++]) is { } unescaped)
                    result.Append(unescaped);
            }
            return result.ToString();
        }

        private char? unescape(char escape) =>
            escape switch
            {
                '"' or '\\' or '/' => escape,
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => parseCodeUnit(),
                _ => null,
            };

        private char parseCodeUnit()
        {
            // Checked before slicing, so that a short text raises the same exception type as
            // digits that are not hexadecimal.
            if (text.Length - position < 4)
                throw new FormatException("The text ends inside a \\u escape");

            var bytes = Convert.FromHexString(text.AsSpan(position, 4));
            position += 4;
            // The first byte is the high one: 20AC gives 0x20 and 0xAC, joined to 0x20AC, the euro
            // sign.
            return (char)((bytes[0] << 8) | bytes[1]);
        }

        /// <summary>
        /// A decimal point decides the type: 12 becomes a long, 12.0 a double. Text that does not
        /// parse, or is out of range, becomes zero of that type.
        /// </summary>
        private object parseNumber()
        {
            var word = nextWord();
            var culture = CultureInfo.InvariantCulture;
            if (!word.Contains('.'))
                return long.TryParse(word, NumberStyles.Any, culture, out var integer) ? integer : 0L;

            // Parsing an oversized real succeeds with infinity, so the finite test is what turns
            // 1.0e999 into 0.0.
            return double.TryParse(word, NumberStyles.Any, culture, out var real) && double.IsFinite(real) ? real : 0.0;
        }

        private ReadOnlySpan<char> nextWord()
        {
            var start = position;
            while (!atEnd && !char.IsWhiteSpace(text[position]) && !WORD_BREAK.Contains(text[position]))
                position++;
            return text.AsSpan(start, position - start);
        }

        /// <summary>Takes closing brackets, commas and words; other tokens are left for whoever parses them.</summary>
        private TOKEN nextToken()
        {
            while (!atEnd && char.IsWhiteSpace(text[position]))
                position++;
            if (atEnd)
                return TOKEN.NONE;

            // A number stays unread because parseNumber needs its whole word, while true, false
            // and null are complete once recognised. Words are matched by case, so True gives
            // NONE.
            return text[position] switch
            {
                '{' => TOKEN.CURLY_OPEN,
                '[' => TOKEN.SQUARED_OPEN,
                '}' => take(TOKEN.CURLY_CLOSE),
                ']' => take(TOKEN.SQUARED_CLOSE),
                ',' => take(TOKEN.COMMA),
                '"' => TOKEN.STRING,
                ':' => TOKEN.COLON,
                '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                _ => nextWord() switch
                {
                    "true" => TOKEN.TRUE,
                    "false" => TOKEN.FALSE,
                    "null" => TOKEN.NULL,
                    _ => TOKEN.NONE,
                },
            };
        }

        private TOKEN take(TOKEN token)
        {
            position++;
            return token;
        }
    }
}
