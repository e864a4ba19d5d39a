using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>
/// The rows that an upgrade script sets aside itself, where it mends them with plain statements instead of a rebuild,
/// so that each is logged like those of a rebuild.
/// </summary>
internal static class SetAsideRows
{
    /// <returns>The id of the last row set aside so far, or 0.</returns>
    public static long Last(SqliteConnection db) =>
        exists(db) ? db.QuerySingle<long>("SELECT ifnull(max(id), 0) FROM set_aside_rows") : 0;

    public static List<SetAsideRow> Since(SqliteConnection db, long last) =>
        exists(db)
            ? db.Query<SetAsideRow>(
                    "SELECT id, table_name AS \"table\", reason FROM set_aside_rows WHERE id > @last ORDER BY id",
                    new { last }
                )
                .AsList()
            : [];

    // The table comes with an upgrade of its own.
    private static bool exists(SqliteConnection db) =>
        db.QuerySingle<bool>("SELECT count(*) FROM pragma_table_list('set_aside_rows')");
}
