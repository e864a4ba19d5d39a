/*
 * Maps everything under "/assets/" to a lookup in the content folders, and sends the file found or
 * an empty 404.
 */
using Microsoft.AspNetCore.StaticFiles;

namespace Ostralbum.LocalServer;

/// <summary>Serves the built content: manifest, bundles, translations, pictures, the clip and the rewards.</summary>
internal sealed class FileEndpoints(BuiltContent content) : IEndpoints
{
    private readonly FileExtensionContentTypeProvider mediaTypes = new();

    /// <summary>
    /// The two asterisks let the path span slashes, so "/assets/config/config.json" looks up
    /// "config/config.json".
    /// </summary>
    public void Map(IEndpointRouteBuilder app) => app.MapGet("/assets/{**path}", serveAsync);

    private Task serveAsync(HttpContext http)
    {
        if (content.Find($"{http.GetRouteValue("path")}") is not { } file)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        http.Response.ContentType = mediaTypes.TryGetContentType(file.Name, out var type)
            ? type
            : "application/octet-stream";
        // Headers go out with the first byte of the body, so type and length are set before
        // sending.
        http.Response.ContentLength = file.Length;
        return http.Response.SendFileAsync(file);
    }
}
