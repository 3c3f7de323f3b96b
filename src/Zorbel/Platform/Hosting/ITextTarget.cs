namespace Zorbel.Platform.Hosting;

/// <summary>Something that a text is being typed into.</summary>
internal interface ITextTarget
{
    void Insert(string text);

    void Backspace();

    /// <summary>Backspace is being held, and the system repeats it.</summary>
    void RepeatBackspace() => Backspace();

    /// <summary>Moves the caret by so many characters; negative is left.</summary>
    void MoveCaret(int steps);

    /// <summary>Whether the left and right arrows move the caret. If not, they reach the canvas like any other key.</summary>
    bool TakesArrows => true;
}
