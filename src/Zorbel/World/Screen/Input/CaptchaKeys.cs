/*
 * TakePointer handles the on-screen keys and the keyboard handler calls Type directly, so both
 * ways of answering meet in Type, which updates the shown answer and sends the character. The key
 * states that TakePointer writes into the world screen are what Paint reads to choose the pressed
 * or the normal look.
 */
namespace Zorbel.World.Screen.Input;

/// <summary>Answers a captcha, from its letter keys along the bottom or from the keyboard.</summary>
internal static class CaptchaKeys
{
    private const int Up = -1, Down = 1;

    /// <summary>True while the pointer is on a key.</summary>
    public static bool TakePointer(GameScr world)
    {
        var isTaken = false;
        for (var i = 0; i < world.keyCapcha.Length; i++)
        {
            var key = HudLayout.CaptchaKey(i, world.keyCapcha.Length);
            // Rewritten for each key on every call, so the loop must not stop at the first hit, or
            // a key left earlier would stay drawn as pressed.
            world.keyCapcha[i] = key.IsPressed && GameCanvas.isPointerDown ? Down : Up;
            isTaken |= key.IsPressed;
            if (key.IsClicked)
                Type(world, world.strCapcha[i]);
        }

        return isTaken;
    }

    /// <summary>The answer shows the last five characters.</summary>
    public static void Type(GameScr world, char typed)
    {
        if (!char.IsLetterOrDigit(typed))
            return;

        typed = char.ToUpperInvariant(typed);
        // Adding one character and cutting the first keeps the length: ABCDE and F give BCDEF. An
        // empty answer would stay empty.
        world.keyInput = (world.keyInput + typed)[1..];
        // Each character is sent as it is typed; there is no separate step to submit.
        Service.gI().mobCapcha(typed);
    }

    public static void Paint(mGraphics g, GameScr world)
    {
        MobCapcha.paint(g, Char.myCharz().cx, Char.myCharz().cy);
        if (GameScr.IsCovered)
            return;

        for (var i = 0; i < world.keyCapcha.Length; i++)
        {
            var key = HudLayout.CaptchaKey(i, world.keyCapcha.Length);
            var (image, font) = world.keyCapcha[i] == Down ? (GameScr.imgNutF, mFont.sans_7b_green2) : (GameScr.imgNut, mFont.sans_7b_dark);
            key.PaintCentred(g, image);
            font.drawString(g, world.strCapcha.AsSpan(i, 1), key.MiddleX, key.MiddleY - 5, mFont.CENTER);
        }
    }
}
