using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>
/// Tries the values of a row that did not fit a table made anew, one at a time, against what its column takes: a probe
/// table of the same columns and types takes the value alone, and the CHECKs written in the column's definition are
/// evaluated on it there.
/// </summary>
internal sealed class Mending : IDisposable
{
    private const string Probe = "temp.rebuild_probe";

    private readonly SqliteConnection db;
    private readonly string table;
    private readonly List<(string Name, string Type, bool NotNull)> columns;
    private readonly Dictionary<string, List<string>> checks;
    private readonly List<List<string>> unique;

    public Mending(SqliteConnection db, string table, RebuildRules rules)
    {
        (this.db, this.table) = (db, table);
        var made = $"new_{table}";
        columns = db.Query<(string, string, bool)>(
                "SELECT name, type, \"notnull\" FROM pragma_table_info(@made) ORDER BY cid",
                new { made }
            )
            .AsList();
        StandIns = rules.Values;

        checks = checksOfColumns(
            db.QuerySingle<string>("SELECT sql FROM sqlite_schema WHERE name = @made", new { made })
        );
        unique =
        [
            .. db.Query<string>("SELECT name FROM pragma_index_list(@made) WHERE \"unique\"", new { made })
                .Select(index =>
                    db.Query<string>("SELECT name FROM pragma_index_info(@index) ORDER BY seqno", new { index })
                        .AsList()
                ),
        ];
        db.Execute(
            $"CREATE TEMP TABLE rebuild_probe ({string.Join(", ", columns.Select(column => $"{TableRebuild.quote(column.Name)} {column.Type}"))}) STRICT"
        );
    }

    /// <summary>The columns that have a stand-in, with its expression, or null for the column's default.</summary>
    public IReadOnlyDictionary<string, string?> StandIns { get; }

    public void Dispose() => db.Execute($"DROP TABLE {Probe}");

    /// <summary>Each value that its column does not take, with why, in the order of the columns.</summary>
    public List<(string Column, string Fault)> FaultsOf(IReadOnlyDictionary<string, object?> row)
    {
        List<(string, string)> faults = [];
        foreach (var (name, type, notNull) in columns)
        {
            var value = row.GetValueOrDefault(name);
            if (value is null)
            {
                if (notNull)
                    faults.Add((name, $"{table}.{name} is empty, which its column does not allow"));
                continue;
            }

            db.Execute($"DELETE FROM {Probe}");
            if (
                !TableRebuild.fits(() =>
                    db.Execute($"INSERT INTO {Probe} ({TableRebuild.quote(name)}) VALUES (@value)", new { value })
                )
            )
            {
                var held = db.QuerySingle<string>("SELECT upper(typeof(@value))", new { value });
                faults.Add((name, $"cannot store {held} value in {type} column {table}.{name}"));
                continue;
            }
            // As a condition, like a CHECK, so that AND stops at the first false term, before a JSON function fails.
            var own = checks.GetValueOrDefault(name) ?? [];
            if (
                own.Find(check => db.QuerySingle<bool>($"SELECT count(*) FROM {Probe} WHERE NOT ({check})")) is
                { } failed
            )
                faults.Add((name, $"{table}.{name} fails CHECK ({failed})"));
        }
        return faults;
    }

    /// <summary>What the stand-in of the column is for this row.</summary>
    public object? StandInOf(string column, IReadOnlyDictionary<string, object?> row) =>
        StandInOf(db, $"new_{table}", StandIns[column], column, row);

    /// <summary>What a stand-in of a column of the table is for this row: the expression, or the column's default.</summary>
    public static object? StandInOf(
        SqliteConnection db,
        string table,
        string? standIn,
        string column,
        IEnumerable<KeyValuePair<string, object?>> row
    )
    {
        if (standIn is { } expression)
        {
            var parameters = new DynamicParameters();
            foreach (var (name, value) in row)
                parameters.Add(name, value);
            return db.ExecuteScalar($"SELECT {expression}", parameters);
        }
        var fallback = db.QuerySingleOrDefault<string?>(
            "SELECT dflt_value FROM pragma_table_info(@table) WHERE name = @column",
            new { table, column }
        );
        return fallback is null ? null : db.ExecuteScalar($"SELECT {fallback}");
    }

    /// <summary>Why a row whose values each fit cannot go in: a key or UNIQUE value that a row kept already has.</summary>
    public string? ConflictOf(IEnumerable<(string Column, object? Value)> values)
    {
        var row = values.ToDictionary(value => value.Column, value => value.Value);
        foreach (var key in unique.Where(key => key.All(column => row.GetValueOrDefault(column) is not null)))
        {
            var parameters = new DynamicParameters();
            foreach (var column in key)
                parameters.Add(column, row[column]);
            var taken = db.QuerySingle<bool>(
                $"SELECT count(*) > 0 FROM {TableRebuild.quote($"new_{table}")} WHERE {string.Join(" AND ", key.Select(column => $"{TableRebuild.quote(column)} = @{column}"))}",
                parameters
            );
            if (taken)
                return $"{table}.{string.Join(", ", key)} repeats that of a row kept already";
        }
        return null;
    }

    /// <summary>The expressions of the CHECK constraints in each column's definition of a CREATE TABLE statement.</summary>
    private static Dictionary<string, List<string>> checksOfColumns(string sql)
    {
        Dictionary<string, List<string>> columns = new(StringComparer.OrdinalIgnoreCase);
        var body = sql[(sql.IndexOf('(') + 1)..sql.LastIndexOf(')')];
        var start = 0;
        for (var (at, depth) = (0, 0); at <= body.Length; at++)
        {
            if (at < body.Length && body[at] is '\'' or '"')
                at = body.IndexOf(body[at], at + 1);
            else if (at < body.Length && body[at] == '(')
                depth++;
            else if (at < body.Length && body[at] == ')')
                depth--;
            else if (at == body.Length || (body[at] == ',' && depth == 0))
            {
                var definition = body[start..at].Trim();
                var name = definition.StartsWith('"')
                    ? definition[1..definition.IndexOf('"', 1)]
                    : definition.Split((char[])[' ', '\t', '\n', '\r'], 2)[0];
                if (name.ToUpperInvariant() is not ("CONSTRAINT" or "PRIMARY" or "UNIQUE" or "CHECK" or "FOREIGN"))
                    columns[name] = checksOf(definition);
                start = at + 1;
            }
        }
        return columns;
    }

    private static List<string> checksOf(string sql)
    {
        List<string> checks = [];
        for (var at = 0; at < sql.Length; at++)
        {
            if (sql[at] is '\'' or '"')
            {
                at = sql.IndexOf(sql[at], at + 1);
                continue;
            }
            if (
                string.Compare(sql, at, "CHECK", 0, 5, StringComparison.OrdinalIgnoreCase) != 0
                || (at > 0 && (char.IsLetterOrDigit(sql[at - 1]) || sql[at - 1] == '_'))
            )
                continue;
            var open = at + 5;
            while (open < sql.Length && char.IsWhiteSpace(sql[open]))
                open++;
            if (open >= sql.Length || sql[open] != '(')
                continue;
            var close = open;
            for (var depth = 0; ; close++)
            {
                if (sql[close] is '\'' or '"')
                    close = sql.IndexOf(sql[close], close + 1);
                else if (sql[close] == '(')
                    depth++;
                else if (sql[close] == ')' && --depth == 0)
                    break;
            }
            checks.Add(sql[(open + 1)..close].Trim());
            at = close;
        }
        return checks;
    }
}
