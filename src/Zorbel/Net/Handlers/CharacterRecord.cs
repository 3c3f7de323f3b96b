namespace Zorbel.Net.Handlers;

/// <summary>The description of another character that comes when it enters the map or changes as a whole.</summary>
internal static class CharacterRecord
{
    /// <summary>Clan ids that mark a character as the great boss, or as somebody's double.</summary>
    public const int GrummoClan = -100, CopyClan = -2;

    private const int FirstBackEffect = 201, LastBackEffect = 254;

    public static void SetClan(Char character, int clanId)
    {
        character.clanID = clanId;
        character.isCopy |= clanId == CopyClan;
    }

    /// <summary>
    /// False when the character is of a class that the client does not know. The record is read to its end all the same, so that
    /// a message which goes on after it reads its later fields from their places; such a character keeps the class it had.
    /// </summary>
    public static bool readCharInfo(Char character, myReader payload)
    {
        character.clevel = payload.readByte();
        character.isInvisiblez = payload.readBoolean();
        character.cTypePk = payload.readByte();
        var known = GameScr.nClasss.ElementAtOrDefault(payload.readByte());
        character.nClass = known ?? character.nClass;
        character.cgender = payload.readByte();
        character.head = payload.readShort();
        character.cName = payload.readUTF();
        character.cHP = character.dHP = payload.readInt();
        if (character.cHP == 0)
            character.statusMe = Char.A_DEAD;

        character.cHPFull = payload.readInt();
        character.isFlyUp |= MapArrival.IsInAbyss(character);
        ReadClothes(character, payload);
        character.cx = character.xSd = payload.readShort();
        character.cy = character.ySd = payload.readShort();
        character.eff5BuffHp = payload.readShort();
        character.eff5BuffMp = payload.readShort();
        ReadEffects(character, payload);
        return known is not null;
    }

    /// <summary>Back items from 201 to 254 are effects and not pictures; a character wears at most one.</summary>
    public static void RenewBackEffect(Char character)
    {
        for (var id = FirstBackEffect; id <= LastBackEffect; id++)
            character.removeEffChar(0, id);

        if (character.bag is >= FirstBackEffect and <= LastBackEffect)
            character.addEffChar(new Effect(character.bag, character, 2, -1, 10, 1) { typeEff = Effect.CHAR_PET_EFF });
    }

    public static void DressBareParts(Char character)
    {
        if (character.wp == -1)
            character.setDefaultWeapon();
        if (character.body == -1)
            character.setDefaultBody();
        if (character.leg == -1)
            character.setDefaultLeg();
    }

    private static void ReadClothes(Char character, myReader payload)
    {
        character.body = payload.readShort();
        character.leg = payload.readShort();
        character.bag = payload.readUnsignedByte();
        character.isShadown = true;
        payload.readByte();
        DressBareParts(character);
    }

    private static void ReadEffects(Char character, myReader payload)
    {
        for (int left = payload.readByte(); left > 0; left--)
        {
            var effect = new EffectChar(payload.readByte(), payload.readInt(), payload.readInt(), payload.readShort());
            character.vEff.addElement(effect);
            character.isInvisiblez |= effect.template.type is 11 or 12;
        }
    }
}
