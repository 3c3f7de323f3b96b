namespace Zorbel.Ui.Widgets;

/// <summary>Receives the action of a <see cref="Command"/>. Each listener numbers its own actions.</summary>
internal interface IActionListener
{
    void perform(int idAction, object? p);
}
