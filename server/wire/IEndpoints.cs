namespace Ostralbum.LocalServer;

/// <summary>A group of HTTP addresses.</summary>
internal interface IEndpoints
{
    void Map(IEndpointRouteBuilder app);
}
