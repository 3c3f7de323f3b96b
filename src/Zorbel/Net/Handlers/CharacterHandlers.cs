/*
 * Applies the server's changes to the health, speed, clothes and life of characters on the map.
 * Most handlers are built by OfOther, which finds the character and passes it on with the rest of
 * the payload, or by ChangePart, which adds the steps shared by the three pieces of equipment.
 * Reading a whole record and filling in bare parts is left to CharacterRecord. Fields are read in
 * message order, so the order of statements matters.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The health, speed and equipment of the characters around the player.</summary>
internal static class CharacterHandlers
{
    private const int Healed = 1, Hurt = 2;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.SUB_COMMAND, Cmd.PLAYER_LOAD_ALL, OfOther(Reload));
        table.On(Cmd.SUB_COMMAND, Cmd.PLAYER_SPEED, OfOther((character, payload) => character.cspeed = payload.readByte()));
        table.On(Cmd.SUB_COMMAND, Cmd.PLAYER_LOAD_LEVEL, OfOther(ReadHealth));
        table.On(Cmd.SUB_COMMAND, Cmd.PLAYER_LOAD_VUKHI, ChangePart((character, part) => character.wp = part));
        table.On(Cmd.SUB_COMMAND, Cmd.PLAYER_LOAD_AO, ChangePart((character, part) => character.body = part));
        table.On(Cmd.SUB_COMMAND, Cmd.PLAYER_LOAD_QUAN, ChangePart((character, part) => character.leg = part));
        table.On(Cmd.SUB_COMMAND, Cmd.PLAYER_LOAD_BODY, SetHealthAndBuffs);
        table.On(Cmd.SUB_COMMAND, Cmd.PLAYER_LOAD_HP, OfOther(ChangeHealth));
        table.On(Cmd.SUB_COMMAND, Cmd.PLAYER_LOAD_LIVE, OfOther(Revive));
        // When the character is not found, the assignment is skipped together with its read.
        table.On(Cmd.UPDATECHAR_MP, payload => payload.ReadCharacter()?.perCentMp = payload.readByte());
    }

    /// <summary>A handler for a message that begins by naming another character, and does nothing when that one is not here.</summary>
    private static Action<myReader> OfOther(Action<Char, myReader> handle) => payload =>
    {
        if (payload.ReadOtherCharacter() is { } character)
            handle(character, payload);
    };

    /// <summary>
    /// Health and buffs come before the part in the message. A part of -1 means bare: wear stores
    /// it, and DressBareParts then puts the default in its place, so it has to come last.
    /// </summary>
    private static Action<myReader> ChangePart(Action<Char, int> wear) => OfOther((character, payload) =>
    {
        ReadHealthAndBuffs(character, payload);
        wear(character, payload.readShort());
        CharacterRecord.DressBareParts(character);
    });

    private static void Reload(Char character, myReader payload)
    {
        CharacterRecord.SetClan(character, payload.readInt());

        // A character already in the map keeps its place even when its record names an unknown class.
        CharacterRecord.readCharInfo(character, payload);
        payload.ReadAdornments(character);
        // This needs the new bag, which readCharInfo has just set. A bag of 210 renews the effect,
        // while a bag of 30 only removes the old one.
        CharacterRecord.RenewBackEffect(character);
    }

    private static void ReadHealth(Char character, myReader payload)
    {
        character.cHP = payload.readInt();
        character.cHPFull = payload.readInt();
    }

    private static void ReadHealthAndBuffs(Char character, myReader payload)
    {
        ReadHealth(character, payload);
        character.eff5BuffHp = payload.readShort();
        character.eff5BuffMp = payload.readShort();
    }

    /// <summary>
    /// Uses ReadCharacter rather than OfOther, so the player can be the one named too.
    /// </summary>
    private static void SetHealthAndBuffs(myReader payload)
    {
        if (payload.ReadCharacter() is { } character)
            ReadHealthAndBuffs(character, payload);
    }

    private static void ChangeHealth(Char character, myReader payload)
    {
        character.cHP = payload.readInt();
        // Any other kind changes the numbers without showing an effect. A hurt character gets
        // doInjure without an amount, because its health is already set.
        switch (payload.readByte())
        {
            case Healed:
                ServerEffect.addServerEffect(Fx.HealingGlow, character, 5);
                ServerEffect.addServerEffect(Fx.HealingSparks, character, 4);
                break;
            case Hurt:
                character.doInjure();
                break;
        }

        // Full health stands behind the kind in the message and so cannot be read together with
        // cHP.
        character.cHPFull = payload.readInt();
    }

    private static void Revive(Char character, myReader payload)
    {
        ReadHealth(character, payload);
        character.cx = payload.readShort();
        character.cy = payload.readShort();
        character.cp3 = 3;
        character.statusMe = Char.A_STAND;
        ServerEffect.addServerEffect(Fx.Revival, character, 2);
    }
}
