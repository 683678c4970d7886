namespace Engine;

/// <summary>Whether a read succeeded, found no server, or was refused by it.</summary>
public enum WebResult
{
    Success,
    ConnectionError,
    ProtocolError,
}

/// <summary>The outcome of reading a URL: its text, or else what went wrong.</summary>
public sealed record WebRead(WebResult Result, string? Text, string? Error)
{
    public static async Task<WebRead> GetAsync(string url)
    {
        try
        {
            if (new Uri(url) is { IsFile: true } file)
                return new(WebResult.Success, await File.ReadAllTextAsync(file.LocalPath), null);

            using var client = new HttpClient();
            using var response = await client.GetAsync(url);
            return response.IsSuccessStatusCode
                ? new(WebResult.Success, await response.Content.ReadAsStringAsync(), null)
                : new(WebResult.ProtocolError, null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException)
        {
            return new(WebResult.ConnectionError, null, failure.Message);
        }
    }
}
