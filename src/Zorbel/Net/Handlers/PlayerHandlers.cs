/*
 * Fills the player's character from one long message and handles a change of class. LoadSheet
 * first clears what the last world left behind, then reads the sections in a fixed order, passing
 * the same payload to ReadIdentity, the skill, item and outfit readers and ReadPortraits. Each of
 * them must stop exactly where the next begins, because nothing in the payload marks the borders.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The player's whole character sheet, which arrives once after login.</summary>
internal static class PlayerHandlers
{
    public static void Register(HandlerTable table)
    {
        table.On(Cmd.SUB_COMMAND, Cmd.ME_LOAD_ALL, LoadSheet);
        table.On(Cmd.SUB_COMMAND, Cmd.ME_LOAD_CLASS, ChangeClass);
    }

    private static void LoadSheet(myReader payload)
    {
        var me = Char.myCharz();
        // Runs before any field is read, so old characters, ground items and timers are gone when
        // the new state is filled in.
        ForgetPreviousWorld();
        GameScr.currentCharViewInfo = me;

        ReadIdentity(me, payload);
        (GameScr.gI().dHP, GameScr.gI().dMP) = (me.cHP, me.cMP);
        SkillHandlers.ReadSkillList(payload);
        Purse.Gold = payload.readLong();
        Purse.LockedGems = payload.readInt();
        Purse.Gems = payload.readInt();
        payload.ReadOutfit(me, payload.readByte());
        InventoryHandlers.FillBag(payload.ReadItems(payload.readByte()));
        me.arrItemBox = payload.ReadItems(payload.readByte());
        me.statusMe = Char.A_FALL;
        ReadPortraits(me, payload);

        me.isNhapThe = payload.ReadIsOne();
        // The int is in seconds; 1000L makes the product a long, where an int would overflow. A
        // local clock of 1,700,000,005,000 ms and a sent 1,700,000,000 give an offset of 5000 ms.
        GameScr.deltaTime = mSystem.currentTimeMillis() - payload.readInt() * 1000L;
        GameScr.isNewMember = payload.readByte();
        Service.gI().updateCaption(me.cgender);
        payload.ReadAdornments(me);
    }

    private static void ForgetPreviousWorld()
    {
        RadarScr.list = new();
        Teleport.vTeleport.removeAllElements();
        GameScr.vCharInMap.removeAllElements();
        GameScr.vItemMap.removeAllElements();
        Char.vItemTime.removeAllElements();
        GameScr.loadImg();
    }

    private static void ReadIdentity(Char me, myReader payload)
    {
        // FindCharacter compares ids with this one to tell the player from the characters of the
        // map.
        me.charID = payload.readInt();
        me.ctaskId = payload.readByte();
        me.cgender = payload.readByte();
        me.head = payload.readShort();
        me.cName = payload.readUTF();
        me.cPk = payload.readByte();
        me.cTypePk = payload.readByte();
        me.cPower = payload.readLong();
        me.applyCharLevelPercent();
        me.eff5BuffHp = payload.readShort();
        me.eff5BuffMp = payload.readShort();
        me.nClass = GameScr.nClasss.ElementAtOrDefault(payload.readByte());
    }

    /// <summary>The portrait of each head, and the three pictures of the guide who speaks the ticker's notices.</summary>
    private static void ReadPortraits(Char me, myReader payload)
    {
        var portraits = payload.ReadArray(payload.readShort(), _ => (Head: (int)payload.readShort(), Avatar: (int)payload.readShort()));
        Char.idHead = [.. portraits.Select(portrait => portrait.Head)];
        Char.idAvatar = [.. portraits.Select(portrait => portrait.Avatar)];

        var guide = payload.ReadShorts(3);
        var guides = GameScr.info1.charId;
        // Only the row of the player's own cgender gets the three pictures; the other rows become
        // three zeros.
        for (var race = 0; race < guides.Length; race++)
            guides[race] = race == me.cgender ? guide : new int[guide.Length];
    }

    private static void ChangeClass(myReader payload)
    {
        var me = Char.myCharz();
        me.nClass = GameScr.nClasss.ElementAtOrDefault(payload.readByte());
        me.cTiemNang = payload.readLong();
        me.vSkill.removeAllElements();
        me.vSkillFight.removeAllElements();
        // The chosen skill came with the lists just emptied, so it is dropped with them.
        me.myskill = null;
    }
}
