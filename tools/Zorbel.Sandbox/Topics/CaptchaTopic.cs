/*
 * Draws a random five-digit answer, sends its picture to the hero, and judges the keys that the
 * client reports one at a time. The puzzle is kept in the hero's state between ShowCaptcha and the
 * key handler, which ignores keys while no answer is set.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The captcha creature. It pecks at every fifth key until the last five are its digits.</summary>
public static class CaptchaTopic
{
    private const int Appear = 0, Peck = 1, Burst = 2;
    private const int Length = 5;

    /// <summary>Calls the creature, and returns the answer that sends it away.</summary>
    public static string ShowCaptcha(this Hero hero)
    {
        var puzzle = hero.Reset<Puzzle>();
        puzzle.Answer = new string(hero.World.Random.GetItems(DigitPicture.Digits.AsSpan(), Length));
        var picture = DigitPicture.Draw(puzzle.Answer, scale: 3 * (hero.Peer?.Zoom ?? 1));
        hero.Send(new Packet(Op.Captcha).Byte(Appear).Short(picture.Length).Raw(picture).Utf(DigitPicture.Digits));
        return puzzle.Answer;
    }

    internal static void Register(Answers answers) => answers.On(Op.Captcha, Type);

    private static void Type(Hero hero, PayloadReader payload)
    {
        if (hero.State<Puzzle>() is not { Answer: { } answer } puzzle)
            return;
        puzzle.Typed += (char)payload.Short();
        // Only the end of the typed text counts, so a wrong start needs no correction: for the
        // answer 12345, the keys 9, 1, 2, 3, 4, 5 bring a peck at the fifth and the burst at the
        // sixth.
        if (puzzle.Typed.EndsWith(answer, StringComparison.Ordinal))
        {
            hero.Reset<Puzzle>();
            hero.Send(new Packet(Op.Captcha).Byte(Burst));
        }
        else if (puzzle.Typed.Length % Length == 0)
        {
            hero.Send(new Packet(Op.Captcha).Byte(Peck));
        }
    }

    private sealed class Puzzle
    {
        public string? Answer { get; set; }

        public string Typed { get; set; } = "";
    }
}
