/*
 * Wraps the system's builder and adds editing of single query parameters. Each parameter method
 * passes its change to editQuery, which parses the current query, applies the change and writes
 * the whole query back, so parameters that were not named are escaped anew too. These methods
 * return the same instance, so calls can be chained. Names are neither unescaped nor escaped on
 * the way; values are both.
 */
using System.Linq;
using System.Net;

namespace Orvo.Network;

/// <summary>Edits an address, and its query by parameter name.</summary>
public sealed class UriBuilder
{
    private readonly System.UriBuilder builder;

    public UriBuilder() => builder = new();

    /// <summary>
    /// An address without a scheme gets http.
    /// </summary>
    public UriBuilder(string url) => builder = new(url);

    public UriBuilder(Uri uri) => builder = new(uri);

    public string Scheme
    {
        get => builder.Scheme;
        set => builder.Scheme = value;
    }
    public string Host
    {
        get => builder.Host;
        set => builder.Host = value;
    }
    public int Port
    {
        get => builder.Port;
        set => builder.Port = value;
    }
    public string Path
    {
        get => builder.Path;
        set => builder.Path = value;
    }
    public string Query
    {
        get => builder.Query;
        set => builder.Query = value;
    }
    public string Fragment
    {
        get => builder.Fragment;
        set => builder.Fragment = value;
    }
    public Uri Uri => builder.Uri;

    /// <summary>
    /// Replaces the values of the key, while AddParam keeps them and adds one. Keys match
    /// regardless of case: setting "ID" to 2 on "id=1" gives "id=2". A null value does not remove
    /// the key but leaves "key=".
    /// </summary>
    public UriBuilder SetParam(string key, string? value) => editQuery(query => query.Set(key, value));

    public UriBuilder AddParam(string key, string? value) => editQuery(query => query.Add(key, value));

    public UriBuilder SetParams(NameValueCollection parameters) =>
        editQuery(query => parameters.ForEach((key, value) => query.Set(key, value)));

    public UriBuilder SetParams(Dictionary<string, string> parameters) =>
        editQuery(query => parameters.ForEach(query.Set));

    public UriBuilder AddParams(NameValueCollection parameters) =>
        editQuery(query => parameters.ForEach((key, value) => query.Add(key, value)));

    public UriBuilder AddParams(Dictionary<string, string> parameters) =>
        editQuery(query => parameters.ForEach(query.Add));

    /// <summary>
    /// Gives the escaped form, which omits the scheme's default port.
    /// </summary>
    public override string ToString() => Uri.AbsoluteUri;

    /// <summary>Reads what follows the first "?", or the whole text. Only values are unescaped.</summary>
    public static NameValueCollection ParseQueryString(string text)
    {
        var query = new NameValueCollection();
        // Without "?", IndexOf gives -1 and the slice starts at 0. Empty text still yields one
        // pair with an empty name, which ToQueryString drops.
        foreach (var piece in text[(text.IndexOf('?') + 1)..].Split('&'))
        {
            var pair = piece.Split('=', 2);
            query.Add(pair[0], pair.Length == 2 ? UrlUnescape(pair[1]) : "");
        }
        return query;
    }

    /// <summary>A comma separates the values of one key, so "a,b" is written as two pairs.</summary>
    public static string ToQueryString(NameValueCollection query) =>
        string.Join(
            '&',
            from key in query.AllKeys
            where !string.IsNullOrEmpty(key)
            from value in (query[key] ?? "").Split(',')
            select $"{key}={UrlEscape(value)}"
        );

    public static string UrlEscape(string text) => WebUtility.UrlEncode(text);

    public static string UrlUnescape(string text) => WebUtility.UrlDecode(text);

    private UriBuilder editQuery(Action<NameValueCollection> edit)
    {
        // Query starts with "?" unless it is empty, and the parser skips that sign.
        var query = ParseQueryString(Query);
        edit(query);
        Query = ToQueryString(query);
        return this;
    }
}
