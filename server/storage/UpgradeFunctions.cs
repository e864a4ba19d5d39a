using System.Text;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>
/// The server's own rules, as functions that the upgrade scripts call where SQL cannot say them, such as a name's key.
/// Each takes a text as a BLOB, and player_text_cut gives one, which SQLite hands over whole where a NUL would cut a
/// text short.
/// </summary>
internal static class UpgradeFunctions
{
    private static readonly UTF8Encoding strict = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public static void AddTo(SqliteConnection db)
    {
        db.CreateFunction("name_fault", (byte[]? name) => name is null ? null : faultOf(name), isDeterministic: true);
        db.CreateFunction(
            "name_key",
            (byte[]? name) => name is null ? null : UserNames.Key(Encoding.UTF8.GetString(name)),
            isDeterministic: true
        );
        db.CreateFunction(
            "address_key",
            (byte[]? email) => email is null ? null : Identities.KeyOf(Encoding.UTF8.GetString(email)),
            isDeterministic: true
        );
        db.CreateFunction(
            "player_text_cut",
            (byte[]? text, long maxLength) =>
                text is null
                    ? null
                    : Encoding.UTF8.GetBytes(PlayerText.Cut(Encoding.UTF8.GetString(text), (int)maxLength)),
            isDeterministic: true
        );
    }

    private static string? faultOf(byte[] name)
    {
        if (name.Length > UserNames.MaxBytes)
            return $"is longer than {UserNames.MaxBytes} bytes";
        try
        {
            return UserNames.FaultOf(strict.GetString(name));
        }
        catch (DecoderFallbackException)
        {
            return "is no UTF-8";
        }
    }
}
