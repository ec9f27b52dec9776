using System.Net.Http.Headers;
using System.Text;

namespace PonyTamer.Engine.Platform;

/// <summary>How a request ended. The error never holds the address, which may be a secret.</summary>
/// <param name="Status">The server's status code; 0 when there was no answer.</param>
/// <param name="Error">None when the server reported success.</param>
public sealed record HttpOutcome(int Status, string Body, string? Error)
{
    public bool Failed => Error is not null;
}

/// <summary>A web request that runs beside the frame loop; a routine polls <see cref="IsDone"/>. Disposing abandons it.</summary>
public sealed class HttpCall : IDisposable
{
    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    [OutlivesGames("One client for the whole process, so that connections are reused")]
    static readonly HttpClient Client = new();

    readonly CancellationTokenSource cancellation;
    readonly Task<HttpOutcome> outcome;

    HttpCall(HttpMethod method, string address, HttpContent? content, TimeSpan? timeout)
    {
        cancellation = new(timeout ?? DefaultTimeout);
        CancellationToken token = cancellation.Token;
        outcome = Task.Run(() => Send(method, address, content, token));
    }

    public bool IsDone => outcome.IsCompleted;

    /// <summary>Blocks until the request is done, which is never longer than its time limit.</summary>
    public HttpOutcome Outcome => outcome.GetAwaiter().GetResult();

    public static HttpCall Get(string address, TimeSpan? timeout = null) => new(HttpMethod.Get, address, null, timeout);

    public static HttpCall Delete(string address, TimeSpan? timeout = null) => new(HttpMethod.Delete, address, null, timeout);

    public static HttpCall PostJson(string address, string json, TimeSpan? timeout = null) =>
        new(HttpMethod.Post, address, new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json")), timeout);

    /// <summary>Posts a URL-encoded web form with the fields in the order given.</summary>
    public static HttpCall PostForm(string address, IEnumerable<(string Name, string Value)> fields, TimeSpan? timeout = null) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, f.Value))), timeout);

    public void Dispose()
    {
        if (!IsDone && !cancellation.IsCancellationRequested) cancellation.Cancel();
        cancellation.Dispose();
    }

    static async Task<HttpOutcome> Send(HttpMethod method, string address, HttpContent? content, CancellationToken token)
    {
        if (App.ParseWebAddress(address) is not { } uri) return new(0, "", "the address is not a web address");
        try
        {
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using HttpResponseMessage response = await Client.SendAsync(request, token);
            string body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(token));
            int status = (int)response.StatusCode;
            return new(status, body, response.IsSuccessStatusCode ? null : $"the server answered {status}");
        }
        catch (HttpRequestException failure)
        {
            return new(0, "", $"network failure ({failure.HttpRequestError})");
        }
        catch (OperationCanceledException)
        {
            return new(0, "", "no answer in time");
        }
    }
}
