using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>A row that did not fit the table that an upgrade made anew, as row <c>Id</c> of set_aside_rows.</summary>
internal sealed record SetAsideRow(long Id, string Table, string Reason);

/// <summary>
/// Puts each table new_X that an upgrade script has made in the place of X, as SQLite's documentation says for a change
/// that ALTER TABLE cannot make: its rows are copied, X is dropped and new_X renamed, and X's indexes and every trigger
/// are made again. A row that does not fit, or that refers to a row that is not there, is kept in set_aside_rows. Where
/// what does not fit is one of the few values that a default may stand for, such as a player's name or start, the row
/// also stays where it was with the default, so that a player keeps an album whose own row an older build or a hand
/// editor spoilt. A row that names another player who is missing stays as it is. Any other leaves its table, and so do
/// the rows that refer to it in turn. Runs in the upgrade's transaction, with foreign keys off.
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

        var broken = db.Query<(string Table, long Key)>(
            "SELECT DISTINCT \"table\", fkid FROM pragma_foreign_key_check"
        );
        if (broken.Any(row => !namesAnother(referencesOf(db, row.Table).First(reference => reference.Id == row.Key))))
            throw new InvalidOperationException("The upgraded database still has rows that refer to missing rows.");
        return setAside;
    }

    /// <exception cref="InvalidDataException">The database lacks a table that it is to rebuild.</exception>
    private static void replace(SqliteConnection db, string table, List<SetAsideRow> setAside)
    {
        if (db.QuerySingle<long>("SELECT count(*) FROM pragma_table_list(@table)", new { table }) == 0)
            throw new InvalidDataException($"it lacks the table {table}");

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
        var rows = db.Query(select).Cast<IDictionary<string, object?>>().ToList();
        if (rows.Count == 0)
            return;

        var columns = rows[0].Keys.ToList();
        var standIns = standInsOf(db, table);
        using var insert = db.CreateCommand();
        insert.CommandText = $"""
            INSERT INTO {quote($"new_{table}")} ({string.Join(", ", columns.Select(quote))})
              VALUES ({string.Join(", ", columns.Select((_, i) => $"$v{i}"))})
            """;
        var values = columns
            .Select((_, i) => insert.Parameters.Add(new SqliteParameter { ParameterName = $"$v{i}" }))
            .ToList();
        foreach (var row in rows)
        {
            foreach (var (parameter, value) in values.Zip(row.Values))
                parameter.Value = value ?? DBNull.Value;
            if (tryInsert(db, insert, table) is not { } reason)
                continue;

            // Each value that SQLite names in turn takes its column's stand-in, until the row fits or one has none.
            List<string> mended = [];
            for (var failure = reason; failure is not null; failure = tryInsert(db, insert, table))
            {
                var column = columns.Find(column => names(failure, column));
                if (column is null || mended.Contains(column) || !standIns.TryGetValue(column, out var standIn))
                {
                    mended.Clear();
                    break;
                }
                mended.Add(column);
                values[columns.IndexOf(column)].Value = standIn ?? DBNull.Value;
            }
            var stays = mended.Select(column => standIns[column] is null ? $"no {column}" : $"the default {column}");
            var told = mended.Count == 0 ? reason : $"{reason}; it stays in {table}, with {string.Join(", ", stays)}";
            setAside.Add(keep(db, table, row, told));
        }
    }

    /// <returns>Null when the row went in, or why it did not fit.</returns>
    private static string? tryInsert(SqliteConnection db, SqliteCommand insert, string table)
    {
        try
        {
            insert.ExecuteNonQuery();
            return null;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SQLitePCL.raw.SQLITE_CONSTRAINT)
        {
            // SQLite names the column of the new table, which takes the old one's name.
            return SQLitePCL
                .raw.sqlite3_errmsg(db.Handle)
                .utf8_to_string()
                .Replace($"new_{table}.", $"{table}.", StringComparison.Ordinal);
        }
    }

    // A type, NOT NULL or UNIQUE failure names table.column; a failed CHECK gives its expression, which names the column.
    private static bool names(string reason, string column) =>
        Regex.IsMatch(reason, $@"(?<![\w""]){Regex.Escape(column)}(?![\w""])", RegexOptions.CultureInvariant);

    // What may stand for a value that does not fit: the column's default, or nothing where the column may be empty,
    // only where that gives nobody anything twice nor takes away what is not lost already.
    private static Dictionary<string, object?> standInsOf(SqliteConnection db, string table)
    {
        string[] mendable = table switch
        {
            "players" => ["username", "packs", "opened_today", "created_at"],
            "achievements" => ["packs"],
            "swap_requests" => ["checked_at"],
            _ => [],
        };
        var columns = db.Query<(string Name, bool NotNull, string? Default)>(
            "SELECT name, \"notnull\", dflt_value FROM pragma_table_info(@made)",
            new { made = $"new_{table}" }
        );
        var standIns = new Dictionary<string, object?>();
        foreach (var (name, notNull, fallback) in columns.Where(column => mendable.Contains(column.Name)))
        {
            if (fallback is not null)
                standIns[name] = db.ExecuteScalar($"SELECT {fallback}");
            else if (!notNull)
                standIns[name] = null;
        }
        return standIns;
    }

    // Until none is left, since a row that is set aside can leave others without the row that they refer to.
    // A reference to another player than the row's own stays, as the server passes over such a player at any time.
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
            foreach (var reference in referencesOf(db, table).Where(reference => !namesAnother(reference)))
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
                key.Key,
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

    // A BLOB is written as an object, to tell it from a text.
    private static string valuesOf(IDictionary<string, object?> row)
    {
        var values = new JsonObject();
        foreach (var (column, value) in row)
            values[column] = value switch
            {
                byte[] bytes => new JsonObject { ["blob"] = Convert.ToBase64String(bytes) },
                double number when !double.IsFinite(number) => number.ToString(CultureInfo.InvariantCulture),
                double number => number,
                long number => number,
                string text => text,
                _ => null,
            };
        return values.ToJsonString();
    }

    private static string quote(string name) => $"\"{name.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";

    // A player other than the row's own: the one who invited them, a team's leader, a message's author, a partner.
    private static bool namesAnother(Reference reference) =>
        reference.Text is "players.invited_by" or "teams.leader_id" or "team_messages.author_id" or "swaps.partner_id";

    private sealed record Reference(long Id, string Parent, string Text, string Condition);
}
