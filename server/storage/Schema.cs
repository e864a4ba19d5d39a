using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>
/// What the server's statements rely on in a database: each table's form, its columns in order and its keys, and the
/// indexes and triggers. A table with its columns in another order takes the wrong values from a statement that inserts
/// whole rows, a lost key lets rows in twice, and a lost or foreign trigger changes what the swap market sees.
/// </summary>
internal sealed partial record Schema(
    Dictionary<string, Schema.Table> Tables,
    Dictionary<string, string> Indexes,
    Dictionary<string, string> Triggers
)
{
    /// <param name="Form">Whether it is STRICT, and whether it has a rowid.</param>
    /// <param name="Keys">The foreign keys, the unique keys, and a primary key that SQLite keeps in an index.</param>
    internal sealed record Table(string Form, List<string> Columns, List<string> Keys);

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
                    [.. foreignKeysOf(db, table.Name), .. uniqueKeysOf(db, table.Name)]
                )
            );
        return new(tables, definitionsOf(db, "index"), definitionsOf(db, "trigger"));
    }

    /// <returns>The first way in which the database differs from this schema, in words, or null when it does not.</returns>
    public string? DifferenceIn(Schema actual) =>
        Tables
            .Select(table => differenceIn(table.Key, table.Value, actual.Tables.GetValueOrDefault(table.Key)))
            .Concat(extra("table", Tables, actual.Tables))
            .Concat(definitionDifferences("index", Indexes, actual.Indexes))
            .Concat(definitionDifferences("trigger", Triggers, actual.Triggers))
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
        return null;
    }

    private static IEnumerable<string?> definitionDifferences(
        string kind,
        Dictionary<string, string> expected,
        Dictionary<string, string> actual
    ) =>
        expected
            .Select(made =>
                actual.GetValueOrDefault(made.Key) is not { } found ? $"it lacks the {kind} {made.Key}"
                : found != made.Value ? $"its {kind} {made.Key} is not the one that the server makes"
                : null
            )
            .Concat(extra(kind, expected, actual));

    private static IEnumerable<string> extra<T>(
        string kind,
        Dictionary<string, T> expected,
        Dictionary<string, T> actual
    ) => actual.Keys.Except(expected.Keys).Select(name => $"it has the {kind} {name}, which the server does not make");

    private static List<string> columnsOf(SqliteConnection db, string table) =>
        db.Query<(string Name, string Type, bool NotNull, string? Default, int Key, int Hidden)>(
                "SELECT name, type, \"notnull\", dflt_value, pk, hidden FROM pragma_table_xinfo(@table) ORDER BY cid",
                new { table }
            )
            .Select(column =>
                string.Join(
                    " ",
                    new[]
                    {
                        column.Name,
                        column.Type,
                        column.NotNull ? "NOT NULL" : null,
                        column.Default is { } value ? $"DEFAULT {value}" : null,
                        column.Key > 0 ? $"PRIMARY KEY {column.Key}" : null,
                        column.Hidden > 0 ? $"HIDDEN {column.Hidden}" : null,
                    }.OfType<string>()
                )
            )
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
