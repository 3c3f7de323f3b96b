namespace Zorbel.Automation;

/// <summary>
/// Keeps a duty from acting while errands need the character. The duty's own switch is left alone, so whatever turns it off
/// meanwhile (the user, the stop button, a logout) still holds when the errand ends.
/// </summary>
internal sealed class Suspension
{
    private int _errands;

    public bool IsActive => _errands > 0;

    public Errand Begin()
    {
        _errands++;
        return new Errand(this);
    }

    public readonly struct Errand(Suspension suspension) : IDisposable
    {
        public void Dispose() => suspension._errands--;
    }
}
