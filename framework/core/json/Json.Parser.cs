using System.Globalization;
using System.Text;

namespace Orvo;

public static partial class Json
{
    private sealed class Parser(string text)
    {
        private const string WordBreak = "{}[],:\"";

        // Far beyond any real document, and far below what overflows the stack.
        private const int MaxDepth = 512;

        private int position;
        private bool tooDeep;

        private enum Token
        {
            None,
            CurlyOpen,
            CurlyClose,
            SquaredOpen,
            SquaredClose,
            Colon,
            Comma,
            String,
            Number,
            True,
            False,
            Null,
        }

        private bool atEnd => position >= text.Length;

        public object? Parse() => parseValue(nextToken(), 0);

        private object? parseValue(Token token, int depth)
        {
            tooDeep |= depth > MaxDepth;
            if (tooDeep)
                return null;

            return token switch
            {
                Token.CurlyOpen => parseObject(depth + 1),
                Token.SquaredOpen => parseArray(depth + 1),
                Token.String => parseString(),
                Token.Number => parseNumber(),
                Token.True => true,
                Token.False => false,
                _ => null,
            };
        }

        private Dictionary<string, object?>? parseObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            position++;
            while (!tooDeep)
            {
                switch (nextToken())
                {
                    case Token.Comma:
                        continue;
                    case Token.None:
                        return null;
                    case Token.CurlyClose:
                        return members;
                }

                var key = parseString();
                if (nextToken() != Token.Colon)
                    return null;

                position++;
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
                var token = nextToken();
                switch (token)
                {
                    case Token.Comma:
                        continue;
                    // No value takes a colon, so going on would never get past it.
                    case Token.None or Token.Colon:
                        return null;
                    case Token.SquaredClose:
                        return items;
                }

                items.Add(parseValue(token, depth));
            }
            return null;
        }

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
            if (text.Length - position < 4)
                throw new FormatException("The text ends inside a \\u escape");

            var bytes = Convert.FromHexString(text.AsSpan(position, 4));
            position += 4;
            return (char)((bytes[0] << 8) | bytes[1]);
        }

        private object parseNumber()
        {
            var word = nextWord();
            var culture = CultureInfo.InvariantCulture;
            if (!word.Contains('.'))
                return long.TryParse(word, NumberStyles.Any, culture, out var integer) ? integer : 0L;

            return double.TryParse(word, NumberStyles.Any, culture, out var real) && double.IsFinite(real) ? real : 0.0;
        }

        private ReadOnlySpan<char> nextWord()
        {
            var start = position;
            while (!atEnd && !char.IsWhiteSpace(text[position]) && !WordBreak.Contains(text[position]))
                position++;
            return text.AsSpan(start, position - start);
        }

        /// <summary>Takes closing brackets, commas and words; other tokens are left for whoever parses them.</summary>
        private Token nextToken()
        {
            while (!atEnd && char.IsWhiteSpace(text[position]))
                position++;
            if (atEnd)
                return Token.None;

            return text[position] switch
            {
                '{' => Token.CurlyOpen,
                '[' => Token.SquaredOpen,
                '}' => take(Token.CurlyClose),
                ']' => take(Token.SquaredClose),
                ',' => take(Token.Comma),
                '"' => Token.String,
                ':' => Token.Colon,
                '-' or (>= '0' and <= '9') => Token.Number,
                _ => nextWord() switch
                {
                    "true" => Token.True,
                    "false" => Token.False,
                    "null" => Token.Null,
                    _ => Token.None,
                },
            };
        }

        private Token take(Token token)
        {
            position++;
            return token;
        }
    }
}
