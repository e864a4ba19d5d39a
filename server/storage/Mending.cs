using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>
/// Tries the values of a row that did not fit a table made anew, one at a time, against what its column takes: a probe
/// table of the same columns and types takes the value alone, and the CHECKs written in the column's definition are
/// evaluated on it there. A definition that it cannot read so is refused as it is made, before any row is tried.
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

        // A definition read wrongly would try values against the checks of another column, or against none.
        var definition = TableChecks.Of(
            db.QuerySingle<string>("SELECT sql FROM sqlite_schema WHERE name = @made", new { made })
        );
        if (!definition.Columns.SequenceEqual(columns.Select(column => column.Name), StringComparer.OrdinalIgnoreCase))
            throw new InvalidDataException(
                $"its columns read as {string.Join(", ", definition.Columns)}, where SQLite has {string.Join(", ", columns.Select(column => column.Name))}"
            );
        checks = definition
            .Checks.Where(check => check.Column is not null)
            .GroupBy(check => check.Column!, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(
                column => column.Key,
                column => column.Select(check => check.Expression).ToList(),
                StringComparer.OrdinalIgnoreCase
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
        foreach (var check in checks.Values.SelectMany(own => own))
            if (!compiles(check))
            {
                Dispose();
                throw new InvalidDataException($"its CHECK ({check}) cannot be tried on the values of a row alone");
            }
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

    private bool compiles(string check)
    {
        try
        {
            db.Execute($"SELECT count(*) FROM {Probe} WHERE NOT ({check})");
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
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
}
