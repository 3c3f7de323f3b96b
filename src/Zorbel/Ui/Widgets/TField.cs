/*
 * Keeps a text, a caret and a sideways scroll that hold the caret in view. Typing, deleting,
 * setting the text and moving the caret all pass through Edit, which stores the new state and has
 * Refresh rebuild the masked text, the caret's pixel position and the scroll offset that paint
 * reads. The owner calls update on each tick; it handles clicks and, while the field has the
 * focus, claims TextEntry for it.
 */
namespace Zorbel.Ui.Widgets;

/// <summary>A one-line text field. While it has the focus and its owner ticks it, it receives the system's text input.</summary>
internal sealed class TField : ITextTarget
{
    public const int INPUT_TYPE_ANY = 0;
    public const int INPUT_TYPE_NUMERIC = 1;
    public const int INPUT_TYPE_PASSWORD = 2;
    public const int INPUT_ALPHA_NUMBER_ONLY = 3;

    public const int DefaultMaxLength = 500;

    private const int TextGap = 4;
    private const int ClearIconWidth = 20;
    private const int BlinkTicks = 5;
    private const int SteadyCaretTicks = 10;
    private const int CaretColor = 0x7A1125;
    private const int FocusedOutline = 0xCE5E0C, FocusedFill = 0xFFFBF0;
    private const int IdleOutline = 0xA88F6C, IdleFill = 0xF3E6CF;

    /// <summary>The soft key that deletes one character.</summary>
    public readonly Command cmdClear;

    public int x, y, width, height;
    public bool isFocus;
    public bool isPaintCarret = true;

    /// <summary>What the field is for; shown in it while it is empty.</summary>
    public string name = "";

    private string value = "";
    private int inputType;
    private int maxTextLenght = DefaultMaxLength;
    private int caretX;
    private int offsetX;
    private int counter;
    private int showCaretCounter;

    public TField() => cmdClear = new Command(mResources.DELETE, clear);

    public TField(int x, int y, int w, int h)
        : this() => (this.x, this.y, width, height) = (x, y, w, h);

    public string text
    {
        get => value;
        // Here value is the incoming string, whereas in the getter it is the field of that name.
        set => setText(value);
    }

    /// <summary>What is drawn: the text, with its secret part as asterisks.</summary>
    public string paintedText { get; private set; } = "";

    public int caretPos { get; private set; }

    /// <summary>Given the text, the index from which it is secret. A password field needs no rule.</summary>
    public Func<string, int>? SecretFrom
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>A click elsewhere does not take the focus away, because nothing else could be typed into.</summary>
    public bool KeepsFocus { get; init; }

    /// <summary>Runs on a fresh press of Backspace that finds nothing to delete.</summary>
    public Action? OnBackspaceWhenEmpty { get; init; }

    private int ViewWidth => int.Max(1, width - TextGap - ClearIconWidth);

    /// <summary>
    /// An open dialog covers the field unless it is an InputDlg whose input is this very field.
    /// </summary>
    private bool IsCovered => GameCanvas.currentDialog is { } dialog && (dialog as InputDlg)?.tfInput != this;

    public string getText() => value;

    /// <summary>
    /// Null leaves the text as it is. The character filter and the length limit apply in Insert,
    /// not here.
    /// </summary>
    public void setText(string? text)
    {
        if (text is not null)
            Edit(text, text.Length);
    }

    public void clearAllText() => Edit("", 0);

    public void setFocus(bool flag) => isFocus = flag;

    public void setIputType(int type)
    {
        inputType = type;
        Refresh();
    }

    public void setMaxTextLenght(int length) => maxTextLenght = length;

    /// <summary>Deletes the character before the caret.</summary>
    public void clear()
    {
        // With the caret at 0, start is 0 too and nothing is removed. After a surrogate pair,
        // start lies two units back, so both halves go.
        int start = Neighbour(caretPos, -1);
        Edit(value.Remove(start, caretPos - start), start);
    }

    public void Backspace()
    {
        if (value.Length > 0)
            clear();
        else
            OnBackspaceWhenEmpty?.Invoke();
    }

    /// <summary>
    /// Unlike Backspace, this does not run OnBackspaceWhenEmpty when the text is empty.
    /// </summary>
    public void RepeatBackspace() => clear();

    public void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            // The limit counts UTF-16 units. With 9 of 10 used, an emoji of two units is skipped,
            // yet a letter after it still goes in.
            if (Accepts(rune.Value) && value.Length + rune.Utf16SequenceLength <= maxTextLenght)
                Edit(value.Insert(caretPos, rune.ToString()), caretPos + rune.Utf16SequenceLength);
        }
    }

    /// <summary>
    /// Passing the unchanged text through Edit scrolls to the caret and keeps it lit while it
    /// moves.
    /// </summary>
    public void MoveCaret(int steps) => Edit(value, Neighbour(caretPos, steps));

    public void update()
    {
        counter++;
        if (showCaretCounter > 0)
            showCaretCounter--;
        if (IsCovered)
            return;

        if (GameCanvas.isPointerJustRelease)
            HandleClick();
        if (isFocus)
            TextEntry.Claim(this);
    }

    public void paint(mGraphics g)
    {
        g.setColor(isFocus ? FocusedOutline : IdleOutline);
        g.fillRect(x + 1, y, width - 2, height);
        g.fillRect(x, y + 1, width, height - 2);
        g.setColor(isFocus ? FocusedFill : IdleFill);
        g.fillRect(x + 1, y + 1, width - 2, height - 2);

        int textX = x + TextGap + offsetX;
        int textY = y + (height - mFont.sans_8b.getHeight()) / 2;
        if (value.Length > 0)
        {
            g.drawImage(GameCanvas.imgClear, x + width - ClearIconWidth / 2, y + height / 2, StaticObj.VCENTER_HCENTER);
            g.setClip(x + 2, y, ViewWidth + TextGap, height);
            mFont.sans_8b.drawString(g, paintedText, textX, textY, mFont.LEFT);
        }
        else
        {
            g.setClip(x + 2, y, width - 4, height);
            mFont.sans_7_grey.drawString(g, name, textX + 2, textY + 1, mFont.LEFT);
        }
        // Undoes the translation so that the clip is the whole screen again; otherwise the field's
        // clip would cut off what is drawn next.
        g.setClip(-g.getTranslateX(), -g.getTranslateY(), GameCanvas.w, GameCanvas.h);

        // The caret shows for 5 ticks and hides for 5, but stays lit for 10 ticks after an edit.
        if (isFocus && isPaintCarret && (showCaretCounter > 0 || counter / BlinkTicks % 2 == 0))
        {
            g.setColor(CaretColor);
            g.fillRect(textX + caretX, y + 3, 1, height - 6);
        }
    }

    /// <summary>
    /// The test against 128 must precede the cast, which keeps only 16 bits: 0x10041 would
    /// otherwise pass as the letter 0x41.
    /// </summary>
    private bool Accepts(int character) =>
        inputType is INPUT_TYPE_PASSWORD or INPUT_ALPHA_NUMBER_ONLY
            ? character < 128 && char.IsAsciiLetterOrDigit((char)character)
            : character >= ' ';

    /// <summary>The position so many steps away, never between the halves of a surrogate pair.</summary>
    private int Neighbour(int position, int steps)
    {
        int next = int.Clamp(position + steps, 0, value.Length);
        bool splitsPair = next > 0 && next < value.Length && char.IsSurrogatePair(value[next - 1], value[next]);
        // Goes one unit further in the direction of travel: in a text of one letter and an emoji,
        // a step from 1 lands on 2, between the halves, and so ends on 3.
        return splitsPair ? next + int.Sign(steps) : next;
    }

    private void HandleClick()
    {
        // The release is not used up here, so another field updated in the same tick sees it too
        // and can drop its focus.
        bool inside = GameCanvas.isPointerHoldIn(x, y, width, height);
        isFocus = inside || (isFocus && KeepsFocus);
        if (inside && GameCanvas.px >= x + width - ClearIconWidth)
            clearAllText();
    }

    private void Edit(string newText, int caret)
    {
        value = newText;
        // Must be set before Refresh, which cuts the painted text at the caret and would throw if
        // an old position lay beyond a shorter text.
        caretPos = caret;
        showCaretCounter = SteadyCaretTicks;
        Refresh();
    }

    /// <summary>Masks the text and scrolls it so that the caret is in view.</summary>
    private void Refresh()
    {
        int secretFrom = inputType == INPUT_TYPE_PASSWORD ? 0 : SecretFrom?.Invoke(value) ?? value.Length;
        // Padding to the full length keeps each index the same in both strings, so caretPos fits
        // either. With a secret index of 6, "login abc" becomes "login ***".
        paintedText = value[..int.Clamp(secretFrom, 0, value.Length)].PadRight(value.Length, '*');

        caretX = mFont.sans_8b.getWidth(paintedText[..caretPos]);
        // A caret off the left edge is brought back up to 40 pixels inside, so that some text
        // before it shows; one off the right edge is put on that edge.
        if (caretX + offsetX <= 0)
            offsetX = int.Min(40, ViewWidth / 2) - caretX;
        else if (caretX + offsetX > ViewWidth)
            offsetX = ViewWidth - caretX;

        // Lets the text scroll no further than its end: 300 pixels of text in a view of 96 allow
        // offsets from -204 to 0, and a text that fits stays at 0.
        int overflow = int.Max(0, mFont.sans_8b.getWidth(paintedText) - ViewWidth);
        offsetX = int.Clamp(offsetX, -overflow, 0);
    }
}
