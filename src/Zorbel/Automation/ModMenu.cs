using System.Collections;

namespace Zorbel.Automation;

/// <summary>A pop-up menu written as a table of captions and what they do.</summary>
internal sealed class ModMenu : IEnumerable<Command>
{
    private const int Position = 3;

    private readonly MyVector<Command> _entries = new();

    public int Count => _entries.Count;

    /// <summary>Closes the canvas's menu if, and only if, it is open, and with it the box that holds its question.</summary>
    public static void CloseOpenMenu()
    {
        if (!GameCanvas.menu.showMenu)
            return;

        Char.chatPopup = null;
        GameCanvas.menu.doCloseMenu();
    }

    public void Add(string caption, Action action) => _entries.addElement(new Command(caption, action));

    public void Add(bool isOffered, string caption, Action action)
    {
        if (isOffered)
            Add(caption, action);
    }

    /// <summary>An entry that shows a switch's "[STATUS: …]" line, and flips and reports it.</summary>
    public void AddSwitch(string caption, bool isOn, Action<bool> set) => Add(Toast.WithStatus(caption, isOn), () =>
    {
        set(!isOn);
        Toast.ShowStatus(caption, !isOn);
    });

    public void Open() => GameCanvas.menu.startAt(_entries, Position);

    public IEnumerator<Command> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
