using System.Runtime.CompilerServices;

namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Builds an interpolated caption in a pooled buffer. The standard builder boxes numbers until the runtime has optimised it.</summary>
[InterpolatedStringHandler]
internal ref struct CaptionBuilder(int literalLength, int formattedCount)
{
    private const int LongestNumber = 20;

    private DefaultInterpolatedStringHandler buffer = new(literalLength, formattedCount);

    public ReadOnlySpan<char> Text => buffer.Text;

    public void AppendLiteral(string text) => buffer.AppendLiteral(text);

    public void AppendFormatted(string? text) => buffer.AppendFormatted(text);

    public void AppendFormatted(ReadOnlySpan<char> text) => buffer.AppendFormatted(text);

    public void AppendFormatted(long number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out int length);
        buffer.AppendFormatted(digits[..length]);
    }

    public void Clear() => buffer.Clear();
}
