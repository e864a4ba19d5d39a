using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>A row that did not fit the table that an upgrade made anew, as row <c>Id</c> of set_aside_rows.</summary>
internal sealed record SetAsideRow(long Id, string Table, string Reason)
{
    /// <summary>The row of set_aside_rows that this one named, and without which it did not fit, if any.</summary>
    public long? Cause { get; init; }
}

/// <summary>
/// What an upgrade that makes tables anew may do with a row that does not fit, read from the JSON file beside its
/// script, which names for each table the values that may stand for one that does not fit (null for the column's
/// default, or for none where it may be empty; otherwise an SQL expression over the row's old values, as $column),
/// and the references that may name a missing row, by their columns.
/// </summary>
internal sealed record RebuildRules(Dictionary<string, string?>? StandIns = null, List<string>? MayNameMissing = null)
{
    private static readonly JsonSerializerOptions json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The rules of each table that the script makes anew, or null where it makes none.</summary>
    public static Dictionary<string, RebuildRules>? Of(string script)
    {
        var name = Path.ChangeExtension(script, ".json");
        return Embedded.In(Path.GetDirectoryName(script) ?? "").Contains(name)
            ? JsonSerializer.Deserialize<Dictionary<string, RebuildRules>>(Embedded.Text(name), json)
            : null;
    }

    public IReadOnlyDictionary<string, string?> Values => StandIns ?? [];

    public IReadOnlyList<string> Missing => MayNameMissing ?? [];
}

/// <summary>
/// Puts each table new_X that an upgrade script has made in the place of X, as SQLite's documentation says for a change
/// that ALTER TABLE cannot make: its rows are copied, in batches where not all fit, X is dropped and new_X renamed, and
/// X's indexes and every trigger are made again. A batch that does not fit is copied a row at a time, and each value of
/// a row that does not is tried against its column's type, NOT NULL and CHECKs. Where each value that fails has a
/// stand-in in the script's rules, the row stays with those; otherwise it is kept in set_aside_rows, named by the first
/// value without one, and so are the rows that refer to it in turn, but for the references that the rules let name a
/// missing row, and those whose columns have stand-ins, which the row then takes.
/// Runs in the upgrade's transaction, with foreign keys off.
/// </summary>
internal static class TableRebuild
{
    // Rows copied at once: a batch that does not fit is read again a row at a time, without holding it.
    private const int Batch = 10_000;

    /// <param name="rules">The rules of the rebuild, where not those beside the script.</param>
    /// <exception cref="InvalidOperationException">The script makes tables anew without rules beside it.</exception>
    public static List<SetAsideRow> Run(
        SqliteConnection db,
        string script,
        Dictionary<string, RebuildRules>? rules = null,
        UpgradeProgress? progress = null
    )
    {
        var rebuilt = db.Query<string>(
                "SELECT substr(name, 5) FROM sqlite_schema WHERE type = 'table' AND name GLOB 'new_*' ORDER BY name"
            )
            .AsList();
        if (rebuilt.Count == 0)
            return [];
        rules ??=
            RebuildRules.Of(script)
            ?? throw new InvalidOperationException(
                $"{script} makes tables anew, and its rules are missing. Write them beside it, in {Path.ChangeExtension(script, ".json")}."
            );
        foreach (var table in rules.Keys.Except(rebuilt))
            throw new InvalidOperationException(
                $"The rules of {script} name {table}, which it does not make anew. Take the table out of them."
            );
        foreach (var (table, declared) in rules)
        foreach (var column in declared.Values.Keys.Except(columnsOf(db, $"new_{table}")))
            throw new InvalidOperationException(
                $"The rules of {script} name {table}.{column}, which it lacks. Take the column out of them."
            );

        // A trigger of one table can name another, which is missing for a moment while that one is rebuilt.
        var triggers = db.Query<(string Name, string Sql)>("SELECT name, sql FROM sqlite_schema WHERE type = 'trigger'")
            .AsList();
        foreach (var (name, _) in triggers)
            db.Execute($"DROP TRIGGER {quote(name)}");

        List<SetAsideRow> setAside = [];
        var first = SetAsideRows.Last(db) + 1;
        foreach (var (table, i) in rebuilt.Select((table, i) => (table, i)))
        {
            progress?.Step($"copying {table}, table {i + 1} of {rebuilt.Count}");
            replace(db, script, table, rules.GetValueOrDefault(table) ?? new(), setAside);
        }
        progress?.Step("looking for rows that name a missing row");
        setAsideBrokenReferences(db, rules, first, setAside);
        progress?.Step("making the triggers again");
        foreach (var (_, sql) in triggers)
            db.Execute(sql);

        var broken = db.Query<(string Table, long Key)>(
            "SELECT DISTINCT \"table\", fkid FROM pragma_foreign_key_check"
        );
        var forbidden = broken
            .Where(row => !mayNameMissing(rules, referencesOf(db, row.Table).First(key => key.Id == row.Key)))
            .Select(row => row.Table)
            .Distinct()
            .ToList();
        if (forbidden.Count > 0)
            throw new InvalidOperationException(
                $"The upgrade would leave rows of {string.Join(", ", forbidden)} that refer to missing rows, and is undone, so the data folder stays as it was: mend or delete those rows by hand (PRAGMA foreign_key_check lists them), or restore a copy of the data folder."
            );
        return setAside;
    }

    /// <exception cref="InvalidDataException">The database lacks a table that it is to rebuild.</exception>
    /// <exception cref="InvalidOperationException">The script makes a table whose checks cannot be read.</exception>
    private static void replace(
        SqliteConnection db,
        string script,
        string table,
        RebuildRules rules,
        List<SetAsideRow> setAside
    )
    {
        if (db.QuerySingle<long>("SELECT count(*) FROM pragma_table_list(@table)", new { table }) == 0)
            throw new InvalidDataException($"it lacks the table {table}");

        // Also where every row fits, as in the upgrade of a new database at each start, so that a script whose
        // definitions cannot be read is refused before it meets the first row that does not fit.
        using var mending = mendingOf(db, script, table, rules);

        var (old, made) = (quote(table), quote($"new_{table}"));
        var indexes = db.Query<string>(
                "SELECT sql FROM sqlite_schema WHERE type = 'index' AND tbl_name = @table AND sql IS NOT NULL",
                new { table }
            )
            .AsList();
        var columns = string.Join(", ", columnsOf(db, table).Select(quote));
        var sequence = db.Query<long?>(
                "SELECT max(seq) FROM sqlite_sequence WHERE name IN (@table, @made)",
                new { table, made = $"new_{table}" }
            )
            .Single();

        // Kept in the order of their keys: the rowid, by which some are read, or the key of a table without one.
        var key = keyOf(db, table);
        var keys = string.Join(", ", key);

        // Most tables fit at once; one that does not is copied again in batches, and a batch that does not fit a row
        // at a time, to learn which rows do not.
        if (!copied(db, $"INSERT INTO {made} ({columns}) SELECT {columns} FROM {old} ORDER BY {keys}", null))
            copyInBatches(db, table, columns, key, mending, setAside);

        db.Execute($"DROP TABLE {old}; ALTER TABLE {made} RENAME TO {old}");
        if (sequence is { } lastId)
            db.Execute(
                "DELETE FROM sqlite_sequence WHERE name = @table; INSERT INTO sqlite_sequence VALUES (@table, @lastId)",
                new { table, lastId }
            );
        foreach (var index in indexes)
            db.Execute(index);
    }

    private static Mending mendingOf(SqliteConnection db, string script, string table, RebuildRules rules)
    {
        try
        {
            return new Mending(db, table, rules);
        }
        catch (InvalidDataException unreadable)
        {
            throw new InvalidOperationException(
                $"{script} makes {table} anew, and the rebuild cannot read its CHECKs: {unreadable.Message}. Write the table in plain columns, and each CHECK as an expression over them."
            );
        }
    }

    private static void copyInBatches(
        SqliteConnection db,
        string table,
        string columns,
        List<string> key,
        Mending mending,
        List<SetAsideRow> setAside
    )
    {
        var (old, keys) = (quote(table), string.Join(", ", key));
        var parameters = new DynamicParameters();
        for (var from = ""; ; )
        {
            // The last key of the batch, or none where the rest of the table is one.
            var last = db.Query(
                    $"SELECT {keys} FROM {old}{from} ORDER BY {keys} LIMIT 1 OFFSET {Batch - 1}",
                    parameters
                )
                .Cast<IDictionary<string, object?>>()
                .SingleOrDefault();
            var to = last is null ? "" : $"({keys}) <= ({string.Join(", ", key.Select((_, i) => $"@last{i}"))})";
            foreach (var (value, i) in (last?.Values ?? []).Select((value, i) => (value, i)))
                parameters.Add($"last{i}", value);
            var range = (from, to) switch
            {
                ("", "") => "",
                ("", _) => $" WHERE {to}",
                (_, "") => from,
                _ => $"{from} AND {to}",
            };
            var select = $"SELECT {columns} FROM {old}{range} ORDER BY {keys}";

            if (!copied(db, $"INSERT INTO {quote($"new_{table}")} ({columns}) {select}", parameters))
                copyRowByRow(db, table, select, parameters, mending, setAside);
            if (last is null)
                break;

            parameters = new DynamicParameters();
            foreach (var (value, i) in last.Values.Select((value, i) => (value, i)))
                parameters.Add($"after{i}", value);
            from = $" WHERE ({keys}) > ({string.Join(", ", key.Select((_, i) => $"@after{i}"))})";
        }
    }

    private static bool copied(SqliteConnection db, string insert, DynamicParameters? parameters)
    {
        db.Execute("SAVEPOINT copy");
        try
        {
            db.Execute(insert, parameters);
            db.Execute("RELEASE copy");
            return true;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SQLitePCL.raw.SQLITE_CONSTRAINT)
        {
            db.Execute("ROLLBACK TO copy; RELEASE copy");
            return false;
        }
    }

    // The rows are read as they are copied, so that a table of any size takes no more memory than one of them.
    private static void copyRowByRow(
        SqliteConnection db,
        string table,
        string select,
        DynamicParameters parameters,
        Mending mending,
        List<SetAsideRow> setAside
    )
    {
        using var reader = db.ExecuteReader(select, parameters);
        var columns = Enumerable.Range(0, reader.FieldCount).Select(reader.GetName).ToList();
        using var insert = db.CreateCommand();
        insert.CommandText = $"""
            INSERT INTO {quote($"new_{table}")} ({string.Join(", ", columns.Select(quote))})
              VALUES ({string.Join(", ", columns.Select((_, i) => $"$v{i}"))})
            """;
        var values = columns
            .Select((_, i) => insert.Parameters.Add(new SqliteParameter { ParameterName = $"$v{i}" }))
            .ToList();
        while (reader.Read())
        {
            var row = columns.ToDictionary(column => column, column => read(reader, columns.IndexOf(column)));
            foreach (var (parameter, value) in values.Zip(row.Values))
                parameter.Value = value ?? DBNull.Value;
            if (fits(() => insert.ExecuteNonQuery()))
                continue;

            // Each value that fails takes its stand-in, until one that has none makes the row leave.
            List<(string Column, string Fault)> mended = [];
            string? leaves = null;
            foreach (var (column, fault) in mending.FaultsOf(row))
            {
                if (!mending.StandIns.ContainsKey(column))
                {
                    leaves = fault;
                    break;
                }
                mended.Add((column, fault));
                values[columns.IndexOf(column)].Value = mending.StandInOf(column, row) ?? DBNull.Value;
            }
            if (leaves is null && !fits(() => insert.ExecuteNonQuery()))
                leaves =
                    mending.ConflictOf(columns.Zip(values, (column, value) => (column, value.Value)))
                    ?? $"it does not fit {table}";
            if (leaves is not null)
            {
                setAside.Add(keep(db, table, row, leaves));
                continue;
            }

            var stays = mended.Select(fault =>
                (fault.Column, mending.StandIns[fault.Column], values[columns.IndexOf(fault.Column)].Value)
            );
            var faults = string.Join("; ", mended.Select(fault => fault.Fault));
            setAside.Add(keep(db, table, row, $"{faults}; {staysWith(table, stays)}"));
        }
    }

    private static string staysWith(string table, IEnumerable<(string Column, string? StandIn, object? Value)> mended)
    {
        var values = mended.Select(value =>
            value switch
            {
                (_, null, null or DBNull) => $"no {value.Column}",
                (_, null, _) => $"the default {value.Column}",
                _ => $"a stand-in {value.Column}",
            }
        );
        return $"it stays in {table}, with {string.Join(", ", values)}";
    }

    private static object? read(System.Data.IDataReader reader, int column) =>
        reader.IsDBNull(column) ? null : reader.GetValue(column);

    // Whether the write keeps to the table's constraints.
    internal static bool fits(Func<int> write)
    {
        try
        {
            write();
            return true;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SQLitePCL.raw.SQLITE_CONSTRAINT)
        {
            return false;
        }
    }

    // Until none is left, since a row that is set aside can leave others without the row that they refer to.
    private static void setAsideBrokenReferences(
        SqliteConnection db,
        Dictionary<string, RebuildRules> rules,
        long first,
        List<SetAsideRow> setAside
    )
    {
        var tables = db.Query<string>(
                "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT GLOB 'sqlite_*' AND name <> 'set_aside_rows'"
            )
            .AsList();
        foreach (var (table, declared) in rules)
        foreach (var columns in declared.Missing.Except(referencesOf(db, table).Select(key => key.Columns)))
            throw new InvalidOperationException(
                $"The rules name {table}.{columns}, which refers to no table. Take the reference out of them."
            );

        bool more;
        do
        {
            more = false;
            foreach (var table in tables)
            {
                var standIns = rules.GetValueOrDefault(table)?.Values ?? new Dictionary<string, string?>();
                // A row that leaves by one reference is not first mended by another.
                var references = referencesOf(db, table)
                    .Where(key => !mayNameMissing(rules, key))
                    .OrderBy(key => key.From.All(standIns.ContainsKey));
                foreach (var reference in references)
                {
                    var why = $"{table}.{reference.Columns} names no row of {reference.Parent}";
                    var rows = reference.From.All(standIns.ContainsKey)
                        ? standIn(db, table, reference, standIns, why)
                        : db.Query($"DELETE FROM {quote(table)} WHERE {reference.Condition} RETURNING *")
                            .Cast<IDictionary<string, object?>>()
                            .Select(row => keep(db, table, row, why))
                            .ToList();
                    setAside.AddRange(rows.Count > 0 ? withCauses(db, reference, rows, first) : rows);
                    more |= rows.Count > 0;
                }
            }
        } while (more);
    }

    // The row that each names by the reference, where that row was set aside by this rebuild, from their values as
    // set_aside_rows keeps them; a row of a sequence that this rebuild took is set aside after it.
    private static IEnumerable<SetAsideRow> withCauses(
        SqliteConnection db,
        Reference reference,
        List<SetAsideRow> rows,
        long first
    )
    {
        var to = reference.To;
        string keyOf(IEnumerable<string> columns) =>
            $"json_array({string.Join(", ", columns.Select((_, i) => $"row_values ->> @path{i}"))})";
        DynamicParameters paths(IEnumerable<string> columns)
        {
            var parameters = new DynamicParameters();
            foreach (var (column, i) in columns.Select((column, i) => (column, i)))
                parameters.Add($"path{i}", $"$.{JsonSerializer.Serialize(column)}");
            return parameters;
        }

        var parents = paths(to);
        parents.AddDynamicParams(new { first, parent = reference.Parent });
        var causes = new Dictionary<string, long>();
        foreach (
            var (id, key) in db.Query<(long, string)>(
                $"SELECT id, {keyOf(to)} FROM set_aside_rows WHERE id >= @first AND table_name = @parent ORDER BY id",
                parents
            )
        )
            causes.TryAdd(key, id);

        var children = paths(reference.From);
        children.AddDynamicParams(new { from = rows.Min(row => row.Id), last = rows.Max(row => row.Id) });
        var named = db.Query<(long, string)>(
                $"SELECT id, {keyOf(reference.From)} FROM set_aside_rows WHERE id BETWEEN @from AND @last",
                children
            )
            .ToDictionary(row => row.Item1, row => row.Item2);
        return rows.Select(row =>
            named.TryGetValue(row.Id, out var key) && causes.TryGetValue(key, out var cause) && cause < row.Id
                ? row with
                {
                    Cause = cause,
                }
                : row
        );
    }

    // Each row that names a missing row by a reference whose columns all have a stand-in takes those, as a value that
    // does not fit would; one that they do not fit, or that still names a missing row with them, leaves.
    private static List<SetAsideRow> standIn(
        SqliteConnection db,
        string table,
        Reference reference,
        IReadOnlyDictionary<string, string?> standIns,
        string why
    )
    {
        var key = keyOf(db, table);
        var keyed = string.Join(", ", key.Select((column, i) => $"{column} AS \"rebuild key {i}\""));
        var rows = db.Query($"SELECT {keyed}, * FROM {quote(table)} WHERE {reference.Condition}")
            .Cast<IDictionary<string, object?>>()
            .ToList();
        List<SetAsideRow> kept = [];
        foreach (var row in rows)
        {
            var parameters = new DynamicParameters();
            for (var i = 0; i < key.Count; i++)
            {
                parameters.Add($"key{i}", row[$"rebuild key {i}"]);
                row.Remove($"rebuild key {i}");
            }
            var values = reference
                .From.Select(column =>
                    (
                        Column: column,
                        StandIn: standIns[column],
                        Value: Mending.StandInOf(db, table, standIns[column], column, row)
                    )
                )
                .ToList();
            foreach (var (value, i) in values.Select((value, i) => (value, i)))
                parameters.Add($"value{i}", value.Value);
            var match = string.Join(" AND ", key.Select((column, i) => $"{column} = @key{i}"));
            var set = string.Join(", ", values.Select((value, i) => $"{quote(value.Column)} = @value{i}"));
            var stays =
                fits(() => db.Execute($"UPDATE {quote(table)} SET {set} WHERE {match}", parameters))
                && !db.QuerySingle<bool>(
                    $"SELECT count(*) FROM {quote(table)} WHERE {match} AND {reference.Condition}",
                    parameters
                );
            if (!stays)
                db.Execute($"DELETE FROM {quote(table)} WHERE {match}", parameters);
            kept.Add(keep(db, table, row, stays ? $"{why}; {staysWith(table, values)}" : why));
        }
        return kept;
    }

    // The rowid, or the key of a table without one.
    private static List<string> keyOf(SqliteConnection db, string table) =>
        db.QuerySingle<bool>("SELECT wr FROM pragma_table_list(@table)", new { table })
            ? db.Query<string>("SELECT name FROM pragma_table_info(@table) WHERE pk > 0 ORDER BY pk", new { table })
                .Select(quote)
                .ToList()
            : ["rowid"];

    private static bool mayNameMissing(Dictionary<string, RebuildRules> rules, Reference reference) =>
        rules.GetValueOrDefault(reference.Table)?.Missing.Contains(reference.Columns) == true;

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
                table,
                parent,
                from,
                to,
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

    private static List<string> columnsOf(SqliteConnection db, string table) =>
        db.Query<string>("SELECT name FROM pragma_table_info(@table)", new { table }).AsList();

    internal static string quote(string name) => $"\"{name.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";

    private sealed record Reference(
        long Id,
        string Table,
        string Parent,
        List<string> From,
        List<string> To,
        string Condition
    )
    {
        public string Columns => string.Join(", ", From);
    }
}
