using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace QEL.Utils;

/// <summary>Reads what services send, and builds requests to them. The game never goes online, so none is ever sent.</summary>
public static class WebUtils
{
    private const string JsonContentType = "application/json; charset=UTF-8";

    /// <summary>A key counts as missing also when it holds null or the empty text.</summary>
    public static bool TryParseJSON(JsonNode? json, string key, [NotNullWhen(true)] out JsonNode? value, bool logException = true)
    {
        value = (json as JsonObject)?[key];
        if (value is JsonValue scalar && scalar.TryGetValue(out string? text) && text.Length == 0)
        {
            value = null;
        }

        if (value is null && logException)
        {
            AnalyticsManager.NotifyException($"Missing key '{key}' in provided json");
        }

        return value is not null;
    }

    /// <summary>-1 when the text is no date.</summary>
    public static long StringToTimestamp(string text)
    {
        return DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date.ToUnixTimeSeconds() : -1;
    }

    public static HttpRequestMessage SetupWebRequest(string endpoint, string type, string? body, Dictionary<string, string>? headers = null)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body ?? ""));
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(JsonContentType);

        var request = new HttpRequestMessage(HttpMethod.Parse(type), endpoint) { Content = content };
        foreach (var (name, value) in headers ?? [])
        {
            HttpHeaders owner = name.StartsWith("content-", StringComparison.OrdinalIgnoreCase) ? content.Headers : request.Headers;
            owner.Remove(name);
            owner.Add(name, value);
        }

        return request;
    }

    /// <exception cref="NotImplementedException">Always.</exception>
    public static void MakeRequest(
        string endpoint,
        string type,
        string? jsonBody,
        bool authEnabled,
        int timeout,
        Action<string>? SuccesCallback,
        Action<string>? FailedCallback,
        Dictionary<string, string>? headers = null)
    {
        using var request = SetupWebRequest(endpoint, type, jsonBody, headers);
        throw new NotImplementedException($"The game does not send web requests: {request.Method} {request.RequestUri}");
    }

    /// <summary>The routine form, which fails in the same way on its first step.</summary>
    public static IEnumerator MakeRequest(
        string endpoint, string type, bool authEnabled, int timeout, Dictionary<string, string>? headers = null)
    {
        MakeRequest(endpoint, type, "", authEnabled, timeout, null, null, headers);
        yield break;
    }
}
