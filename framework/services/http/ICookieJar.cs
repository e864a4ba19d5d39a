namespace Orvo.Network.Http;

/// <summary>A store of cookies, whose text form is the value of the "Cookie" request header.</summary>
public interface ICookieJar
{
    bool IsEmpty { get; }

    void Update(Dictionary<string, string> responseHeaders);
    void Clear();
    string ToString();
}
