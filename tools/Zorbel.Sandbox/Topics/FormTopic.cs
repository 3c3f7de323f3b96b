/*
 * ShowForm remembers a callback in the hero's OpenForm state and sends the fields; Submit later
 * hands the typed texts to that callback. There is room for one callback per hero, so a new form
 * replaces one still open.
 */
namespace Zorbel.Sandbox.Topics;

public enum FieldKind { Number, Text, Password }

/// <summary>The forms that a server can open. What is typed into the account forms is acknowledged and forgotten.</summary>
public static class FormTopic
{
    public static void ShowForm(this Hero hero, string title, (string Name, FieldKind Kind)[] fields, Action<string[]> answered)
    {
        hero.State<OpenForm>().Answered = answered;
        hero.Send(new Packet(Op.Form).Utf(title).List(fields, (p, field) => p.Utf(field.Name).Byte((int)field.Kind)));
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.Form, Submit);
        // The short is read only to get past it to the text, which is then said as chat.
        answers.On(Op.TextBox, (hero, payload) => hero.Chat((payload.Short(), Text: payload.Utf()).Text));
        answers.On(Op.TopUpCard, hero => hero.Send(new Packet(Op.Dialog).Utf("The sandbox takes no cards.")));
        answers.On(Op.LockInventory, hero => hero.Tell("The sandbox has no thieves, so your bag stays unlocked."));
        answers.On(Op.PersonalInfo, hero => hero.Enter(hero.Zone, hero.Spot));
    }

    private static void Submit(Hero hero, PayloadReader payload)
    {
        var answered = hero.State<OpenForm>().Answered;
        // The state is cleared before the callback runs. The callback can therefore open a next
        // form without losing it, and a repeated submission finds nothing to call.
        hero.Reset<OpenForm>();
        answered?.Invoke(payload.List(p => p.Utf()));
    }

    private sealed class OpenForm
    {
        public Action<string[]>? Answered { get; set; }
    }
}
