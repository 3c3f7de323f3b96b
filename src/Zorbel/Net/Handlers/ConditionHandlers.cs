/*
 * Applies conditions and attached effects to characters and monsters as the server reports them.
 * SetCondition reads the action and the kind of target, finds the target, and hands over to the
 * overload for a monster or a character, which sets a flag or calls the target's own method.
 * ChangeEffects adds or removes Effect objects on characters only. The state lives on the targets,
 * and the order of reads differs between the two kinds of target.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Conditions such as being held, blind or asleep, and other effects that are attached to characters.</summary>
internal static class ConditionHandlers
{
    private const int Start = 1, ClearAll = 2;
    private const int OnCharacter = 0, OnMonster = 1;
    private const int Held = 32, Shielded = 33, Dazed = 39, Blind = 40, Asleep = 41, Petrified = 42;
    private const int AddEffect = 0, RemoveEffect = 1, RemoveAllEffects = 2;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.HOLD, SetCondition);
        table.On(Cmd.CHAR_EFFECT, ChangeEffects);
    }

    private static void SetCondition(myReader payload)
    {
        var act = payload.readByte();
        switch (payload.readByte())
        {
            // The guard itself reads the monster, so the condition byte follows it; for a
            // character the condition comes first. If the monster is unknown, no other case
            // matches and the rest stays unread.
            case OnMonster when payload.ReadMonster() is { } monster:
                SetCondition(monster, payload.readByte(), act == Start, payload);
                break;
            // Must stand before the general character case: this form carries no condition byte,
            // so the character follows at once.
            case OnCharacter when act == ClearAll:
                payload.ReadCharacter()?.removeEffect();
                break;
            case OnCharacter:
                var condition = payload.readUnsignedByte();
                if (payload.ReadCharacter() is { } character)
                    SetCondition(character, condition, act == Start, payload);
                break;
        }
    }

    private static void SetCondition(Mob monster, int condition, bool starts, myReader payload)
    {
        switch (condition)
        {
            // Only the start of a hold names a second character, the holder; the end carries none,
            // so it must not read one. If the holder is not found, holdEffID stays set all the
            // same.
            case Held when starts:
                monster.holdEffID = Held;
                payload.ReadCharacter()?.setHoldMob(monster);
                break;
            case Held:
                monster.removeHoldEff();
                break;
            case Blind:
                monster.blindEff = starts;
                break;
            case Asleep:
                monster.sleepEff = starts;
                break;
        }
    }

    private static void SetCondition(Char character, int condition, bool starts, myReader payload)
    {
        switch (condition)
        {
            case Held when starts:
                character.holdEffID = Held;
                payload.ReadCharacter()?.setHoldChar(character);
                break;
            case Held:
                character.removeHoleEff();
                break;
            case Shielded:
                character.protectEff = starts;
                break;
            case Dazed:
                character.huytSao = starts;
                break;
            case Blind:
                character.blindEff = starts;
                break;
            case Asleep:
                character.sleepEff = starts;
                break;
            // Applied to the player's own character only; for others the message changes nothing.
            case Petrified when character.me:
                character.stone = starts;
                break;
        }
    }

    private static void ChangeEffects(myReader payload)
    {
        var kind = payload.readByte();
        // The kind and the character come first in all three forms; an unknown character leaves
        // the remaining fields unread.
        if (payload.ReadCharacter() is not { } character)
            return;

        switch (kind)
        {
            case AddEffect:
                int id = payload.readShort(), layer = payload.readByte(), loop = payload.readByte(), loopCount = payload.readShort();
                // The last byte is read while the arguments are evaluated, after the four fields
                // above, which matches its place in the payload.
                character.addEffChar(new Effect(id, character, layer, loop, loopCount, isStand: payload.readByte()));
                break;
            case RemoveEffect:
                character.removeEffChar(0, payload.readShort());
                break;
            case RemoveAllEffects:
                character.removeEffChar(-1, 0);
                break;
        }
    }
}
