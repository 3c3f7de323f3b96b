namespace Zorbel.Platform.Hosting;

/// <summary>
/// Who gets the system's text input. Backspace and, unless the target declines them, the left and right arrows go there too,
/// and then not to the canvas; all other key codes still reach the canvas.
/// </summary>
internal static class TextEntry
{
    private static bool isRenewed;

    public static ITextTarget? Target { get; private set; }

    /// <summary>Called on every tick by the field that has the focus. The last claim of a tick wins.</summary>
    public static void Claim(ITextTarget target) => (Target, isRenewed) = (target, true);

    /// <summary>Lets a claim lapse that this tick did not renew.</summary>
    public static void EndTick()
    {
        if (!isRenewed)
            Target = null;
        isRenewed = false;
    }
}
