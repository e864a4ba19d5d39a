using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>
/// What the server's statements rely on in a database: each table's form, its columns in order, its keys and checks,
/// the indexes and triggers, and that there is nothing else, such as a view. A table with its columns in another order
/// takes the wrong values from a statement that inserts whole rows, a lost key lets rows in twice, a lost check lets in
/// a value that the server cannot read, and a lost or foreign trigger changes what the swap market sees.
/// </summary>
internal sealed partial record Schema(
    Dictionary<string, Schema.Table> Tables,
    Dictionary<string, string> Indexes,
    Dictionary<string, string> Triggers,
    List<(string Name, string Kind)> Objects
)
{
    /// <param name="Form">Whether it is STRICT, and whether it has a rowid.</param>
    /// <param name="Keys">The foreign keys, the unique keys, and a primary key that SQLite keeps in an index.</param>
    /// <param name="Checks">The CHECK constraints, or none where its statement cannot be read.</param>
    internal sealed record Table(string Form, List<string> Columns, List<string> Keys, List<Check>? Checks);

    /// <summary>
    /// A CHECK as written, and as SQLite compiles it on its table, which is the same for an expression however it is
    /// laid out, commented, parenthesised or spelt in case.
    /// </summary>
    internal sealed record Check(string Text, string Program);

    public static Schema Of(SqliteConnection db)
    {
        var tables = db.Query<(string Name, bool Strict, bool WithoutRowid)>(
                """
                SELECT name, strict, wr FROM pragma_table_list
                WHERE schema = 'main' AND type = 'table' AND name NOT GLOB 'sqlite_*'
                """
            )
            .ToDictionary(
                table => table.Name,
                table => new Table(
                    (table.Strict ? "STRICT " : "") + (table.WithoutRowid ? "table WITHOUT ROWID" : "table"),
                    columnsOf(db, table.Name),
                    [.. foreignKeysOf(db, table.Name), .. uniqueKeysOf(db, table.Name)],
                    checksOf(db, table.Name)
                )
            );
        var objects = db.Query<(string Name, string Kind)>(
                """
                SELECT name, iif(type = 'table' AND sql LIKE 'CREATE VIRTUAL %', 'virtual table', type)
                FROM sqlite_schema WHERE name NOT GLOB 'sqlite_*' ORDER BY rowid
                """
            )
            .AsList();
        return new(tables, definitionsOf(db, "index"), definitionsOf(db, "trigger"), objects);
    }

    /// <returns>The first way in which the database differs from this schema, in words, or null when it does not.</returns>
    public string? DifferenceIn(Schema actual) =>
        Tables
            .Select(table => differenceIn(table.Key, table.Value, actual.Tables.GetValueOrDefault(table.Key)))
            .Concat(definitionDifferences("index", Indexes, actual.Indexes))
            .Concat(definitionDifferences("trigger", Triggers, actual.Triggers))
            .Concat(
                actual
                    .Objects.ExceptBy(Objects.Select(made => made.Name), found => found.Name)
                    .Select(found => $"it has the {found.Kind} {found.Name}, which the server does not make")
            )
            .FirstOrDefault(difference => difference is not null);

    private static string? differenceIn(string name, Table expected, Table? actual)
    {
        if (actual is null)
            return $"it lacks the table {name}";
        if (actual.Form != expected.Form)
            return $"its table {name} is a {actual.Form}, where the server makes a {expected.Form}";
        for (var i = 0; i < Math.Max(expected.Columns.Count, actual.Columns.Count); i++)
        {
            var (made, found) = (expected.Columns.ElementAtOrDefault(i), actual.Columns.ElementAtOrDefault(i));
            if (made == found)
                continue;
            return found is null ? $"its table {name} lacks the column {made}"
                : made is null ? $"its table {name} has the column {found}, which the server does not make"
                : $"column {i + 1} of its table {name} is {found}, where the server makes {made}";
        }
        if (expected.Keys.Except(actual.Keys).FirstOrDefault() is { } lost)
            return $"its table {name} lacks the key {lost}";
        if (actual.Keys.Except(expected.Keys).FirstOrDefault() is { } added)
            return $"its table {name} has the key {added}, which the server does not make";
        if (actual.Checks is null)
            return $"the statement of its table {name} cannot be read";
        if (unmatched(expected.Checks ?? [], actual.Checks) is { } lostCheck)
            return $"its table {name} lacks the CHECK ({lostCheck.Text})";
        if (unmatched(actual.Checks, expected.Checks ?? []) is { } addedCheck)
            return $"its table {name} has the CHECK ({addedCheck.Text}), which the server does not make";
        return null;
    }

    // The first of the checks that the others do not hold, each as many times as it is there.
    private static Check? unmatched(List<Check> checks, List<Check> others)
    {
        var left = others.CountBy(check => check.Program).ToDictionary();
        foreach (var check in checks)
        {
            if (left.GetValueOrDefault(check.Program) == 0)
                return check;
            left[check.Program]--;
        }
        return null;
    }

    private static IEnumerable<string?> definitionDifferences(
        string kind,
        Dictionary<string, string> expected,
        Dictionary<string, string> actual
    ) =>
        expected.Select(made =>
            actual.GetValueOrDefault(made.Key) is not { } found ? $"it lacks the {kind} {made.Key}"
            : found != made.Value ? $"its {kind} {made.Key} is not the one that the server makes"
            : null
        );

    // What SQLite's statement of the expression does, but for the numbers of the file's pages and of its schema's
    // version, and read from the table itself, whatever index could stand in for it.
    private static List<Check>? checksOf(SqliteConnection db, string table)
    {
        TableChecks read;
        try
        {
            read = TableChecks.Of(
                db.QuerySingle<string>(
                    "SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = @table",
                    new { table }
                )
            );
        }
        catch (InvalidDataException)
        {
            return null;
        }
        return
        [
            .. read.Checks.Select(check => new Check(
                spaces().Replace(check.Expression, " "),
                programOf(db, table, check.Expression)
            )),
        ];
    }

    private static string programOf(SqliteConnection db, string table, string expression)
    {
        try
        {
            var steps = db.Query($"EXPLAIN SELECT ({expression}) FROM main.{TableRebuild.quote(table)} NOT INDEXED")
                .Cast<IDictionary<string, object?>>()
                .Where(step => !Equals(step["opcode"], "Transaction"));
            return string.Join(
                "; ",
                steps.Select(step =>
                    string.Join(
                        " ",
                        step["opcode"],
                        step["p1"],
                        Equals(step["opcode"], "OpenRead") ? 0 : step["p2"],
                        step["p3"],
                        step["p4"],
                        step["p5"]
                    )
                )
            );
        }
        catch (SqliteException e)
        {
            // As no other check compiles to it, so that it differs from what the server makes.
            return $"cannot be compiled: {e.Message}";
        }
    }

    // With the collation and AUTOINCREMENT of SQLite's own reading of the statement, which no pragma gives.
    private static List<string> columnsOf(SqliteConnection db, string table) =>
        db.Query<(string Name, string Type, bool NotNull, string? Default, int Key, int Hidden)>(
                "SELECT name, type, \"notnull\", dflt_value, pk, hidden FROM pragma_table_xinfo(@table) ORDER BY cid",
                new { table }
            )
            .Select(column =>
            {
                SQLitePCL.raw.sqlite3_table_column_metadata(
                    db.Handle,
                    "main",
                    table,
                    column.Name,
                    out _,
                    out var collation,
                    out _,
                    out _,
                    out var autoIncrement
                );
                return string.Join(
                    " ",
                    new[]
                    {
                        column.Name,
                        column.Type,
                        column.NotNull ? "NOT NULL" : null,
                        column.Default is { } value ? $"DEFAULT {value}" : null,
                        collation is null or "BINARY" ? null : $"COLLATE {collation}",
                        column.Key > 0 ? $"PRIMARY KEY {column.Key}" : null,
                        autoIncrement != 0 ? "AUTOINCREMENT" : null,
                        column.Hidden > 0 ? $"HIDDEN {column.Hidden}" : null,
                    }.OfType<string>()
                );
            })
            .AsList();

    private static IEnumerable<string> foreignKeysOf(SqliteConnection db, string table) =>
        db.Query<(long Id, string From, string Parent, string? To, string OnUpdate, string OnDelete)>(
                """
                SELECT id, "from", "table", "to", on_update, on_delete FROM pragma_foreign_key_list(@table)
                ORDER BY id, seq
                """,
                new { table }
            )
            .GroupBy(key => key.Id)
            .Select(key =>
            {
                var first = key.First();
                var to = key.All(column => column.To is null) ? "" : $" ({string.Join(", ", key.Select(c => c.To))})";
                return $"({string.Join(", ", key.Select(column => column.From))}) REFERENCES {first.Parent}{to}"
                    + $" ON UPDATE {first.OnUpdate} ON DELETE {first.OnDelete}";
            });

    // The indexes that SQLite makes for UNIQUE and PRIMARY KEY, with the collations of their columns.
    private static IEnumerable<string> uniqueKeysOf(SqliteConnection db, string table) =>
        db.Query<(string Name, string Origin)>(
                "SELECT name, origin FROM pragma_index_list(@table) WHERE origin <> 'c' ORDER BY name",
                new { table }
            )
            .Select(index =>
            {
                var columns = db.Query<(string Name, string Collation, bool Descending)>(
                    "SELECT name, coll, \"desc\" FROM pragma_index_xinfo(@Name) WHERE key ORDER BY seqno",
                    new { index.Name }
                );
                var list = string.Join(
                    ", ",
                    columns.Select(column =>
                        column.Name
                        + (column.Collation == "BINARY" ? "" : $" COLLATE {column.Collation}")
                        + (column.Descending ? " DESC" : "")
                    )
                );
                return $"{(index.Origin == "pk" ? "PRIMARY KEY" : "UNIQUE")} ({list})";
            })
            .Order(StringComparer.Ordinal);

    // As written in the upgrade scripts, save for the layout, which a hand edit may change without harm.
    private static Dictionary<string, string> definitionsOf(SqliteConnection db, string type) =>
        db.Query<(string Name, string Sql)>(
                "SELECT name, sql FROM sqlite_schema WHERE type = @type AND sql IS NOT NULL",
                new { type }
            )
            .ToDictionary(definition => definition.Name, definition => spaces().Replace(definition.Sql.Trim(), " "));

    [GeneratedRegex(@"\s+")]
    private static partial Regex spaces();
}
