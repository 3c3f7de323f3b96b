using System.Net;
using System.Text;

namespace Zorbel.Sandbox.Web;

/// <summary>The body is sent block by block as it is produced, and ends with the connection.</summary>
public sealed record WebReply(string ContentType, IEnumerable<byte[]> Body, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static WebReply Text(string text, string kind = "plain") => new($"text/{kind}; charset=utf-8", [Encoding.UTF8.GetBytes(text)]);
}
