/*
 * Splits a query at "&" and decodes names and values in the caller's encoding, with or without a
 * leading "?".
 */
using System.Text;
using System.Web;

namespace Orvo.Web;

/// <summary>Reads a query text in a given encoding.</summary>
public static class QueryHelper
{
    /// <summary>A segment without "=" becomes a value without a name.</summary>
    public static NameValueCollection ParseQueryString(string? query, Encoding encoding)
    {
        var result = new NameValueCollection();
        if (string.IsNullOrEmpty(query))
            return result;

        try
        {
            foreach (var segment in (query[0] == '?' ? query[1..] : query).Split('&'))
            {
                // Only the first "=" separates, so "a=1=2" gives "a" the value "1=2".
                var pair = segment.Split('=', 2);
                var name = pair.Length == 2 ? HttpUtility.UrlDecode(pair[0], encoding) : null;
                result.Add(name, HttpUtility.UrlDecode(pair[^1], encoding));
            }
        }
        catch (DecoderFallbackException error)
        {
            // Reached only if the encoding throws on invalid bytes; pairs read before that are
            // still returned.
            Log.Warning($"Failed to parse query: {query}\n{error.Message}");
        }
        return result;
    }
}
