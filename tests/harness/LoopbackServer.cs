using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sproutlight.Harness;

/// <summary>A game server on the loopback address that answers each path as told: at once, late, never or badly.</summary>
public sealed class LoopbackServer : IDisposable
{
    public const string Token = "token-1\n";
    public const string ErrorPage = "<html><head><title>500</title></head><body><h1>Oops</h1><p>a | b, [c]</p></body></html>";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, Func<Task<byte[]>>> routes = [];
    readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        Answer("/leaderboard/token", Token);
        Answer("/", "Not found", status: 404);
        listener.Start();
        _ = Task.Run(Listen);
    }

    /// <summary>What has arrived, as "METHOD path form".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The same device, with both of the game's server addresses leading here.</summary>
    public TestSetup Connect(TestSetup? setup = null)
    {
        var address = listener.LocalEndpoint.ToString()!;
        setup ??= new TestSetup();
        setup.Overrides["Config/ServerConfig"] =
            Json.Write(new ServerConfig { connetip = address, managerip = address, mailUserid = "inbox" });
        return setup;
    }

    /// <summary>Answers every path that begins like this, unless a longer beginning fits.</summary>
    public void Answer(string path, string body, int status = 200) =>
        routes[path] = () => Task.FromResult(Response(status, body));

    /// <summary>Keeps the answer back until the returned action is called, which need never happen.</summary>
    public Action AnswerLate(string path, string body)
    {
        var answer = new TaskCompletionSource<byte[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        routes[path] = () => answer.Task;
        return () => answer.SetResult(Response(200, body));
    }

    /// <summary>Answers with bytes that are not HTTP, which the client takes for a broken connection.</summary>
    public void Garble(string path) => routes[path] = () => Task.FromResult<byte[]>([0xff, 0x00, 0x13, 0x0d, 0x0a]);

    /// <summary>Runs the game until something that depends on an answer holds. Answers take real time, not simulated.</summary>
    public static void Await(HeadlessHost game, Func<bool> done)
    {
        using var limit = new CancellationTokenSource(Patience);
        for (game.Step(); !done(); game.Step())
        {
            limit.Token.ThrowIfCancellationRequested();
            Thread.Sleep(2);
        }
    }

    /// <summary>
    /// As <see cref="Await"/>, but no simulated time passes while an answer is under way, so that a picture taken after it
    /// does not depend on how fast the answer came.
    /// </summary>
    public static void AwaitStill(HeadlessHost game, Func<bool> done)
    {
        using var limit = new CancellationTokenSource(Patience);
        for (game.Step(); !done();)
        {
            limit.Token.ThrowIfCancellationRequested();
            if (Http.UnderWay > 0)
                Thread.Sleep(1);
            else
                game.Step();
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static byte[] Response(int status, string body) => Encoding.UTF8.GetBytes(
        $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}");

    async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream(), Encoding.ASCII);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var path, ..])
            return;

        var form = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                form = new char[Invariant.Int(length)];
        }
        if (form.Length > 0)
            await reader.ReadBlockAsync(form);

        var answer = routes.Where(route => path.StartsWith(route.Key)).MaxBy(route => route.Key.Length).Value();
        Requests.Enqueue($"{method} {path} {new string(form)}".TrimEnd());
        await client.GetStream().WriteAsync(await answer.WaitAsync(closing.Token));
    }
}
