/*
 * Walks parsed JSON by dotted paths and reads response bodies for the tests. The typed readers all
 * go through At, so a bad path fails at once with the path and the document in the message.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ostralbum.LocalServer.Tests;

/// <summary>Reads values by paths such as "team.members.0.info". A missing value or a wrong JSON type throws.</summary>
public static class JsonPaths
{
    /// <summary>
    /// In "members.0.info" the key "0" is an index because its parent is an array; under an object
    /// it would be a property name. A JSON null counts as missing.
    /// </summary>
    public static JsonNode At(this JsonNode node, string path) =>
        path.Split('.')
            .Aggregate(
                node,
                (parent, key) =>
                    (parent is JsonArray list ? list[int.Parse(key, CultureInfo.InvariantCulture)] : parent[key])
                    ?? throw new KeyNotFoundException($"No {path} in {node}")
            );

    public static string Text(this JsonNode node, string path) => node.At(path).GetValue<string>();

    public static long Number(this JsonNode node, string path) => node.At(path).GetValue<long>();

    public static bool Flag(this JsonNode node, string path) => node.At(path).GetValue<bool>();

    /// <summary>
    /// Nulls in the array are dropped, so later items move up.
    /// </summary>
    public static List<JsonNode> Items(this JsonNode node, string path) =>
        [.. node.At(path).AsArray().OfType<JsonNode>()];

    public static List<long> Numbers(this JsonNode node, string path) =>
        node.Items(path).ConvertAll(item => item.GetValue<long>());

    public static string Body(this HttpResponseMessage response) =>
        new StreamReader(response.Content.ReadAsStream()).ReadToEnd();

    public static JsonNode Json(this HttpResponseMessage response) =>
        JsonNode.Parse(response.Body()) ?? new JsonObject();
}
