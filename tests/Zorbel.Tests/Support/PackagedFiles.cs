using System.Text.RegularExpressions;

namespace Zorbel.Tests.Support;

/// <summary>Fails a scenario in which the client asked for a file that should be packaged and is not.</summary>
internal static partial class PackagedFiles
{
    private static readonly HashSet<string> Taken = [];

    /// <summary>The misses so far, for a test that causes some on purpose. They no longer fail the scenario.</summary>
    public static List<string> TakeMisses() => [.. Assets.Missing.Where(path => !MayBeAbsent().IsMatch(path) && Taken.Add(path)).Order()];

    public static void FailOnMisses()
    {
        if (TakeMisses() is [_, ..] misses)
            Assert.Fail("The client asked for files that are not packaged:\n" + string.Join("\n", misses));
    }

    [GeneratedRegex("""
        ^res/(
            mymap/\d+                                                                  # what a server sends
          | x\d/( Mob | SmallImage | mapBackGround | t | effectdata )/.+
          | fallback/x\d/( t/.+ | img/Big\d\.png | bg/( b\d | sun\d | caycot ).* )
          | x[34]/pc/myTexture2dSettings\.png                                          # sharper copies are tried first
        )$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex MayBeAbsent();
}
