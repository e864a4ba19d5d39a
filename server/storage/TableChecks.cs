using System.Text;

namespace Ostralbum.LocalServer;

/// <summary>
/// The columns of a CREATE TABLE statement and its CHECK constraints, each with the column in whose definition it is
/// written, or none for a table constraint. SQLite keeps no list of a table's checks, so they are read from its
/// statement by SQLite's own rules for tokens: comments, quoted names and texts are passed over whole.
/// </summary>
internal sealed record TableChecks(List<string> Columns, List<(string? Column, string Expression)> Checks)
{
    private enum Kind
    {
        Word,
        Quoted,
        Mark,
        Comment,
    }

    private readonly record struct Token(Kind Kind, int Start, int End);

    /// <exception cref="InvalidDataException">The statement is not one of a table with a list of columns.</exception>
    public static TableChecks Of(string createTable)
    {
        var tokens = tokensOf(createTable).ToList();
        var code = tokens.Where(token => token.Kind != Kind.Comment).ToList();
        var open = code.FindIndex(token => isMark(createTable, token, '('));
        if (open < 0)
            throw new InvalidDataException("it has no list of columns");

        List<string> columns = [];
        List<(string?, string)> checks = [];
        var (at, item) = (open + 1, new List<Token>());
        for (var depth = 0; ; at++)
        {
            if (at == code.Count)
                throw new InvalidDataException("a parenthesis is not closed");
            var token = code[at];
            if (depth == 0 && (isMark(createTable, token, ',') || isMark(createTable, token, ')')))
            {
                if (item.Count == 0)
                    throw new InvalidDataException("a column or constraint is empty");
                var column =
                    item[0].Kind == Kind.Word && isConstraint(text(createTable, item[0])) ? null
                    : item[0].Kind is Kind.Word or Kind.Quoted ? nameOf(createTable, item[0])
                    : throw new InvalidDataException($"'{text(createTable, item[0])}' names no column");
                if (column is not null)
                    columns.Add(column);
                checks.AddRange(checksOf(createTable, item, tokens).Select(check => (column, check)));
                if (isMark(createTable, token, ')'))
                    return new(columns, checks);
                item = [];
                continue;
            }
            depth +=
                isMark(createTable, token, '(') ? 1
                : isMark(createTable, token, ')') ? -1
                : 0;
            item.Add(token);
        }
    }

    // Those at the top of a column's or a table constraint's definition, whose expressions keep their layout but lose
    // their comments, which could otherwise run on past what follows them.
    private static IEnumerable<string> checksOf(string sql, List<Token> item, List<Token> all)
    {
        for (var at = 0; at < item.Count; at++)
        {
            if (item[at].Kind != Kind.Word || !text(sql, item[at]).Equals("CHECK", StringComparison.OrdinalIgnoreCase))
                continue;
            if (at + 1 == item.Count || !isMark(sql, item[at + 1], '('))
                throw new InvalidDataException("a CHECK has no expression in parentheses");
            var close = at + 1;
            for (var depth = 0; ; close++)
            {
                depth +=
                    isMark(sql, item[close], '(') ? 1
                    : isMark(sql, item[close], ')') ? -1
                    : 0;
                if (depth == 0)
                    break;
            }
            var (from, end) = (item[at + 1].End, item[close].Start);
            var expression = new StringBuilder();
            foreach (
                var comment in all.Where(token => token.Kind == Kind.Comment && token.Start >= from && token.End <= end)
            )
            {
                expression.Append(sql, from, comment.Start - from).Append(' ');
                from = comment.End;
            }
            yield return expression.Append(sql, from, end - from).ToString().Trim();
            at = close;
        }
    }

    private static bool isConstraint(string word) =>
        word.ToUpperInvariant() is "CONSTRAINT" or "PRIMARY" or "UNIQUE" or "CHECK" or "FOREIGN";

    private static bool isMark(string sql, Token token, char mark) =>
        token.Kind == Kind.Mark && sql[token.Start] == mark;

    private static string text(string sql, Token token) => sql[token.Start..token.End];

    private static string nameOf(string sql, Token token)
    {
        if (token.Kind == Kind.Word)
            return text(sql, token);
        var (quote, inner) = (sql[token.Start], sql[(token.Start + 1)..(token.End - 1)]);
        return quote == '[' ? inner : inner.Replace($"{quote}{quote}", $"{quote}", StringComparison.Ordinal);
    }

    // Every step takes at least one character, so the reading ends with the text.
    private static IEnumerable<Token> tokensOf(string sql)
    {
        var at = 0;
        while (at < sql.Length)
        {
            var (start, c) = (at, sql[at]);
            var next = at + 1 < sql.Length ? sql[at + 1] : '\0';
            if (char.IsWhiteSpace(c))
            {
                at++;
                continue;
            }
            if (c == '-' && next == '-')
            {
                at = sql.IndexOf('\n', at) is var end and >= 0 ? end + 1 : sql.Length;
                yield return new(Kind.Comment, start, at);
            }
            else if (c == '/' && next == '*')
            {
                at = sql.IndexOf("*/", at + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 2 : sql.Length;
                yield return new(Kind.Comment, start, at);
            }
            else if (c is '\'' or '"' or '`' or '[')
            {
                var close = c == '[' ? ']' : c;
                for (at++; ; at++)
                {
                    if (at >= sql.Length)
                        throw new InvalidDataException($"a name or text that begins with {c} is not closed");
                    if (sql[at] != close)
                        continue;
                    // A doubled quote stands for itself, but for brackets, which cannot hold one.
                    if (c != '[' && at + 1 < sql.Length && sql[at + 1] == close)
                        at++;
                    else
                        break;
                }
                at++;
                yield return new(Kind.Quoted, start, at);
            }
            else if (isWordCharacter(c))
            {
                while (at < sql.Length && isWordCharacter(sql[at]))
                    at++;
                yield return new(Kind.Word, start, at);
            }
            else
            {
                at++;
                yield return new(Kind.Mark, start, at);
            }
        }
    }

    private static bool isWordCharacter(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '$' || c > '\x7f';
}
