using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PonyTamer.Tests;

/// <summary>A real web server on this machine that records what it is sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();

    /// <param name="answer">Gives the status and the body for a request, or none to leave it hanging.</param>
    public LoopbackServer(Func<Request, (int Status, string Body)?> answer)
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public sealed record Request(string Method, string Path, string? ContentType, string Body);

    /// <summary>Without a closing slash.</summary>
    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose() => listener.Close();

    async Task Serve(Func<Request, (int Status, string Body)?> answer)
    {
        while (listener.IsListening)
        {
            HttpListenerContext context = await listener.GetContextAsync();
            using var reader = new StreamReader(context.Request.InputStream);
            var request = new Request(context.Request.HttpMethod, context.Request.RawUrl ?? "", context.Request.ContentType, reader.ReadToEnd());
            Requests.Enqueue(request);
            if (answer(request) is not (int status, string body)) continue;
            context.Response.StatusCode = status;
            context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
    }
}
