using System.Collections.Specialized;
using System.Web;

namespace Zorbel.Sandbox.Web;

/// <summary><paramref name="Target"/> is the path and the query as they were sent.</summary>
public sealed record WebCall(string Target)
{
    private readonly NameValueCollection query = HttpUtility.ParseQueryString(Target.Split('?', 2).ElementAtOrDefault(1) ?? "");

    public string Path => Target.Split('?')[0];

    public string this[string parameter] => query[parameter] ?? "";
}
