using System.Net;

namespace Dromoria.Engine;

/// <summary>Starts web requests that the caller polls.</summary>
public static class Http
{
    private const int LargestReply = 1 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = LargestReply,
    });

    public static HttpRequest Get(string url) => new(() => Client.Value.GetAsync(url));

    /// <summary>Posts a form, its fields in the order given.</summary>
    public static HttpRequest Post(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var form = new FormUrlEncodedContent(fields);
        return new(() => Client.Value.PostAsync(url, form));
    }

    /// <summary>Escapes a query value; a blank becomes "+".</summary>
    public static string Escape(string text) => WebUtility.UrlEncode(text);
}
