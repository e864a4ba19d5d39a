/*
 * Contract for GET and POST requests whose outcome arrives through the callback, not as a return
 * value; the overloads add form fields, raw bytes or headers, and Perform takes a finished
 * Request.
 */
namespace Orvo.Network.Http;

/// <summary>Sends HTTP requests with the cookies of one jar.</summary>
public interface IClient
{
    ICookieJar Cookies { get; }

    void Get(string url, FinishCallback callback);
    void Get(string url, Dictionary<string, string>? parameters, FinishCallback callback);
    void Get(
        string url,
        Dictionary<string, string>? parameters,
        Dictionary<string, string>? headers,
        FinishCallback callback
    );
    void Post(string url, Dictionary<string, string>? parameters, FinishCallback callback);
    void Post(
        string url,
        Dictionary<string, string>? parameters,
        Dictionary<string, string>? headers,
        FinishCallback callback
    );
    /// <summary>
    /// Raw bytes take the place of form fields: a Request with a Body never sends its Parameters.
    /// </summary>
    void Post(string url, byte[] data, FinishCallback callback);
    void Post(string url, byte[] data, Dictionary<string, string>? headers, FinishCallback callback);
    void Perform(Request request, FinishCallback callback);
}
