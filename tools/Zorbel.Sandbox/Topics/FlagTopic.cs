/*
 * All flag requests share one op, and the first byte tells whether to list the flags, wear one or
 * fetch its picture. SetFlag stores the number and shows it to the whole zone; DuelTopic.MayFight
 * later reads it to decide who may fight. Each login starts without a flag.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The flags that let players fight each other.</summary>
public static class FlagTopic
{
    private const int List = 0, Wear = 1, Picture = 2;

    public static void SetFlag(this Character character, int flag)
    {
        character.Flag = flag;
        character.Zone.Show(new Packet(Op.Flag).Byte(Wear).Int(character.Id).Byte(flag));
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.Flag, Handle);
        answers.LoggedIn += hero => hero.Flag = 0;
    }

    private static void Handle(Hero hero, PayloadReader payload)
    {
        var action = payload.Byte();
        if (action == List)
        {
            hero.EndWait();
            // The position in Flags serves as flag number and as offset from FirstFlag, so the two
            // orders must match.
            hero.Send(new Packet(Op.Flag).Byte(List).List([.. ItemCatalog.Flags.Select((_, i) => new ItemStack(ItemCatalog.FirstFlag + i))],
                (p, item) => p.Short(item.Spec.Id).Traits(item)));
            return;
        }

        var flag = payload.Byte();
        // The lookup precedes both actions, so a number outside the list throws before it can be
        // worn.
        var icon = ItemCatalog.Flags[flag].Icon;
        if (action == Wear)
            hero.SetFlag(flag);
        else if (action == Picture)
            hero.Send(new Packet(Op.Flag).Byte(Picture).Byte(flag).Short(icon));
    }
}
