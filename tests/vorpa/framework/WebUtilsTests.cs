/*
 * Checks three web helpers without any network traffic: looking up a JSON key, turning a date into
 * a Unix timestamp, and building a request.
 */
using System.Text.Json.Nodes;

namespace Vorpa.Tests;

public sealed class WebUtilsTests
{
    /// <summary>
    /// Zero is a value, while an empty string and null are not. A root that is no object gives
    /// false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"key":0}""", true)]
    [InlineData("""{"key":""}""", false)]
    [InlineData("""{"key":null}""", false)]
    [InlineData("""["key"]""", false)]
    public void AKeyCountsOnlyWithAValue(string json, bool found)
    {
        Assert.Equal(found, WebUtils.TryParseJSON(JsonNode.Parse(json), "key", out _, logException: false));
    }

    /// <summary>
    /// Two o'clock at +01:00 is one o'clock UTC, hence 3600 seconds. Unreadable text gives -1.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01T02:00:00+01:00", 3600)]
    [InlineData("soon", -1)]
    public void DatesAreReadWithTheirZone(string text, long timestamp) => Assert.Equal(timestamp, WebUtils.StringToTimestamp(text));

    [Fact]
    public async Task ARequestIsJsonUnlessItsHeadersSayOtherwise()
    {
        const string Address = "https://example.org";
        using var json = WebUtils.SetupWebRequest(Address, "POST", "\"é\"", new() { ["X-Cat"] = "ginger" });
        // Content-Type belongs to a request's content and not to its own headers, so even a
        // request without a body needs a Content to carry it. The lower-case key must still
        // replace the JSON default.
        using var plain = WebUtils.SetupWebRequest(Address, "PUT", null, new() { ["content-type"] = "text/plain" });

        Assert.Equal("\"é\"", await json.Content!.ReadAsStringAsync());
        Assert.Equal(["ginger"], json.Headers.GetValues("X-Cat"));
        Assert.Equal("application/json", json.Content.Headers.ContentType!.MediaType);
        Assert.Equal("text/plain", plain.Content!.Headers.ContentType!.MediaType);
    }
}
