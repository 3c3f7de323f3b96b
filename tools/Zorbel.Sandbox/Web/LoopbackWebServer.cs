/*
 * Runs a small web server whose replies come from a single function. The constructor opens the
 * listener and starts a thread for Accept, which hands each connection to Serve on another thread.
 * A slow answer therefore delays only its own caller. Dispose closes the listener, and the
 * exception this raises in Accept ends that thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorbel.Sandbox.Web;

/// <summary>Just enough HTTP to answer GET requests on a free loopback port, each on a thread of its own.</summary>
internal sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<WebCall, WebReply> answer;

    public LoopbackWebServer(Func<WebCall, WebReply> answer)
    {
        this.answer = answer;
        listener.Start();
        // Port 0 lets the system choose a free port, which is known only after Start.
        Address = $"http://{listener.LocalEndpoint}";
        Start(Accept);
    }

    public string Address { get; }

    public void Dispose() => listener.Dispose();

    private static void Start(Action work)
    {
        new Thread(Run) { IsBackground = true, Name = "Sandbox web" }.Start();

        void Run()
        {
            try
            {
                work();
            }
            catch (Exception error) when (error is IOException or SocketException or InvalidOperationException)
            {
                // The caller hung up, or the listener was closed.
            }
        }
    }

    private void Accept()
    {
        while (true)
        {
            var caller = listener.AcceptTcpClient();
            Start(() => Serve(caller));
        }
    }

    private void Serve(TcpClient caller)
    {
        using var connection = caller;
        using var reader = new StreamReader(caller.GetStream(), Encoding.ASCII);
        // Anything but a three-part GET line closes the connection without a reply.
        if (reader.ReadLine()?.Split(' ') is not ["GET", var target, _])
            return;
        // Stops at the blank line that ends the headers, or at null if the caller hangs up.
        while (reader.ReadLine() is { Length: > 0 })
        {
            // No header matters here.
        }

        var reply = answer(new WebCall(target));
        // No length is sent, since the body may still be in the making; closing the connection
        // marks its end.
        var head = $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\nContent-Type: {reply.ContentType}\r\nConnection: close\r\n\r\n";
        foreach (var block in reply.Body.Prepend(Encoding.ASCII.GetBytes(head)))
            reader.BaseStream.Write(block);
    }
}
