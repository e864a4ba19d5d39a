using System.Text;
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>A row that did not fit the table that an upgrade made anew, as row <c>Id</c> of set_aside_rows.</summary>
internal sealed record SetAsideRow(long Id, string Table, string Reason);

/// <summary>
/// Puts each table new_X that an upgrade script has made in the place of X, as SQLite's documentation says for a change
/// that ALTER TABLE cannot make: its rows are copied, X is dropped and new_X renamed, and X's indexes and every trigger
/// are made again. A row that does not fit, or that refers to a row that is not there, is kept in set_aside_rows, and so
/// are the rows that refer to it in turn. Runs in the upgrade's transaction, with foreign keys off.
/// </summary>
internal static class TableRebuild
{
    public static List<SetAsideRow> Run(SqliteConnection db)
    {
        var rebuilt = db.Query<string>(
                "SELECT substr(name, 5) FROM sqlite_schema WHERE type = 'table' AND name GLOB 'new_*' ORDER BY name"
            )
            .AsList();
        if (rebuilt.Count == 0)
            return [];

        // A trigger of one table can name another, which is missing for a moment while that one is rebuilt.
        var triggers = db.Query<(string Name, string Sql)>("SELECT name, sql FROM sqlite_schema WHERE type = 'trigger'")
            .AsList();
        foreach (var (name, _) in triggers)
            db.Execute($"DROP TRIGGER {quote(name)}");

        List<SetAsideRow> setAside = [];
        foreach (var table in rebuilt)
            replace(db, table, setAside);
        setAsideBrokenReferences(db, setAside);
        foreach (var (_, sql) in triggers)
            db.Execute(sql);

        if (db.Query("PRAGMA foreign_key_check").Any())
            throw new InvalidOperationException("The upgraded database still has rows that refer to missing rows.");
        return setAside;
    }

    private static void replace(SqliteConnection db, string table, List<SetAsideRow> setAside)
    {
        var (old, made) = (quote(table), quote($"new_{table}"));
        var indexes = db.Query<string>(
                "SELECT sql FROM sqlite_schema WHERE type = 'index' AND tbl_name = @table AND sql IS NOT NULL",
                new { table }
            )
            .AsList();
        var columns = string.Join(
            ", ",
            db.Query<string>("SELECT name FROM pragma_table_info(@table)", new { table }).Select(quote)
        );
        var sequence = db.Query<long?>(
                "SELECT max(seq) FROM sqlite_sequence WHERE name IN (@table, @made)",
                new { table, made = $"new_{table}" }
            )
            .Single();

        // Kept in the order of their rowids, by which some are read.
        var order = db.QuerySingle<bool>("SELECT wr FROM pragma_table_list(@table)", new { table })
            ? ""
            : " ORDER BY rowid";

        // Most tables fit at once; only one that does not is copied a row at a time, to learn which rows do not.
        db.Execute("SAVEPOINT copy");
        try
        {
            db.Execute($"INSERT INTO {made} ({columns}) SELECT {columns} FROM {old}{order}");
            db.Execute("RELEASE copy");
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SQLitePCL.raw.SQLITE_CONSTRAINT)
        {
            db.Execute("ROLLBACK TO copy; RELEASE copy");
            copyRowByRow(db, table, $"SELECT {columns} FROM {old}{order}", setAside);
        }

        db.Execute($"DROP TABLE {old}; ALTER TABLE {made} RENAME TO {old}");
        if (sequence is { } last)
            db.Execute(
                "DELETE FROM sqlite_sequence WHERE name = @table; INSERT INTO sqlite_sequence VALUES (@table, @last)",
                new { table, last }
            );
        foreach (var index in indexes)
            db.Execute(index);
    }

    private static void copyRowByRow(SqliteConnection db, string table, string select, List<SetAsideRow> setAside)
    {
        foreach (var row in db.Query(select).Cast<IDictionary<string, object?>>().ToList())
        {
            var parameters = new DynamicParameters();
            foreach (var (column, value) in row)
                parameters.Add(column, value);
            try
            {
                db.Execute(
                    $"INSERT INTO {quote($"new_{table}")} ({string.Join(", ", row.Keys.Select(quote))}) VALUES ({string.Join(", ", row.Keys.Select(column => $"@{column}"))})",
                    parameters
                );
            }
            catch (SqliteException e) when (e.SqliteErrorCode == SQLitePCL.raw.SQLITE_CONSTRAINT)
            {
                // SQLite names the column of the new table, which takes the old one's name.
                var reason = SQLitePCL
                    .raw.sqlite3_errmsg(db.Handle)
                    .utf8_to_string()
                    .Replace($"new_{table}.", $"{table}.");
                setAside.Add(keep(db, table, row, reason));
            }
        }
    }

    // Until none is left, since a row that is set aside can leave others without the row that they refer to.
    private static void setAsideBrokenReferences(SqliteConnection db, List<SetAsideRow> setAside)
    {
        var tables = db.Query<string>(
                "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT GLOB 'sqlite_*' AND name <> 'set_aside_rows'"
            )
            .AsList();
        bool more;
        do
        {
            more = false;
            foreach (var table in tables)
            foreach (var reference in referencesOf(db, table))
            {
                var rows = db.Query($"DELETE FROM {quote(table)} WHERE {reference.Condition} RETURNING *")
                    .Cast<IDictionary<string, object?>>()
                    .ToList();
                foreach (var row in rows)
                    setAside.Add(keep(db, table, row, $"{reference.Text} names no row of {reference.Parent}"));
                more |= rows.Count > 0;
            }
        } while (more);
    }

    private static IEnumerable<Reference> referencesOf(SqliteConnection db, string table)
    {
        var keys = db.Query<(long Id, string Parent, string From, string? To)>(
                """SELECT id, "table", "from", "to" FROM pragma_foreign_key_list(@table) ORDER BY id, seq""",
                new { table }
            )
            .GroupBy(key => key.Id);
        foreach (var key in keys)
        {
            var parent = key.First().Parent;
            var from = key.Select(column => column.From).ToList();
            var to = key.All(column => column.To is not null)
                ? key.Select(column => column.To!).ToList()
                : db.Query<string>(
                        "SELECT name FROM pragma_table_info(@parent) WHERE pk > 0 ORDER BY pk",
                        new { parent }
                    )
                    .AsList();
            var present = string.Join(" AND ", from.Select(column => $"{quote(column)} IS NOT NULL"));
            var matches = string.Join(
                " AND ",
                from.Zip(to, (child, key) => $"parent.{quote(key)} = {quote(table)}.{quote(child)}")
            );
            yield return new Reference(
                parent,
                $"{table}.{string.Join(", ", from)}",
                $"{present} AND NOT EXISTS (SELECT 1 FROM {quote(parent)} AS parent WHERE {matches})"
            );
        }
    }

    private static SetAsideRow keep(SqliteConnection db, string table, IDictionary<string, object?> row, string reason)
    {
        var id = db.QuerySingle<long>(
            "INSERT INTO set_aside_rows (table_name, row_values, reason) VALUES (@table, @values, @reason) RETURNING id",
            new
            {
                table,
                values = valuesOf(row),
                reason,
            }
        );
        return new SetAsideRow(id, table, reason);
    }

    private static string valuesOf(IDictionary<string, object?> row)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (column, value) in row)
            {
                json.WritePropertyName(column);
                switch (value)
                {
                    case null:
                        json.WriteNullValue();
                        break;
                    case long number:
                        json.WriteNumberValue(number);
                        break;
                    case double number when double.IsFinite(number):
                        json.WriteNumberValue(number);
                        break;
                    case double number:
                        json.WriteStringValue(number.ToString(System.Globalization.CultureInfo.InvariantCulture));
                        break;
                    case byte[] bytes:
                        json.WriteStartObject();
                        json.WriteBase64String("blob", bytes);
                        json.WriteEndObject();
                        break;
                    default:
                        json.WriteStringValue(
                            Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)
                        );
                        break;
                }
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static string quote(string name) => $"\"{name.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";

    private sealed record Reference(string Parent, string Text, string Condition);
}
