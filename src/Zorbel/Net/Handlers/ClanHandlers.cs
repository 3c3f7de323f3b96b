/*
 * Keeps the player's clan, its member list and the known emblems in step with the server, and
 * hands search results and member lists to the panel. Replies wrapped in EndingWait close the
 * waiting dialog first. ReadSummary and ReadMember are the shared readers, and both depend on the
 * order of the fields in the message. The member list in Panel.Clans is filled by SetOwnClan and
 * then altered one entry at a time by UpdateMembers.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Clans: the player's own, its members, emblems and the search for others.</summary>
internal static class ClanHandlers
{
    private const int NoClan = -1;
    private const int Joined = 0, Left = 1, Changed = 2;

    private static Char Me => Char.myCharz();

    private static MyVector<Member> Members => Panel.Clans.myMember;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.CLAN_INFO, EndingWait(SetOwnClan));
        table.On(Cmd.CLAN_CREATE_INFO, EndingWait(UpdateEmblems));
        table.On(Cmd.CLAN_SEARCH, EndingWait(payload => Panel.Clans.ShowSearchResult(payload.ReadList(_ => ReadFoundClan(payload)))));
        table.On(Cmd.CLAN_MEMBER, EndingWait(payload => Panel.Clans.ShowMembers(payload.ReadList(_ => ReadMember(payload)))));
        table.On(Cmd.CLAN_MESSAGE, EndingWait(payload => ClanMessageRecord.readClanMsg(payload, 0)));
        table.On(Cmd.CLAN_UPDATE, UpdateMembers);
        table.On(Cmd.CLAN_INVITE, payload => GameScr.gI().clanInvite(payload.readUTF(), payload.readInt(), payload.readInt()));
        table.On(Cmd.UPDATE_CLANID, SetClanId);
        table.On(Cmd.CLAN_IMAGE, ReceiveEmblemPictures);
    }

    /// <summary>
    /// Hiding comes before handling, so the dialog closes whatever the handler then finds in the
    /// message.
    /// </summary>
    private static Action<myReader> EndingWait(Action<myReader> handle) => payload =>
    {
        InfoDlg.hide();
        handle(payload);
    };

    private static void SetOwnClan(myReader payload)
    {
        var id = payload.readInt();
        // The list is emptied in both cases: without a clan it stays empty, otherwise ReadOwnClan
        // fills it again.
        Members.removeAllElements();
        if (id == NoClan)
        {
            Me.clan = null;
            ClanMessage.vMessage.removeAllElements();
        }
        else
        {
            GameCanvas.panel.tabIcon = null;
            // An existing clan object is refilled rather than replaced; a new one is made only
            // when the player had none.
            ReadOwnClan(Me.clan ??= new Clan(), id, payload);
        }

        GameCanvas.panel.setTabClans();
    }

    private static void ReadOwnClan(Clan clan, int id, myReader payload)
    {
        ReadSummary(clan, id, payload);
        Me.role = payload.readByte();
        clan.clanPoint = payload.readInt();
        clan.level = payload.readByte();
        // The members have no count of their own. The loop uses currMember, which ReadSummary has
        // just read, so the summary must come first.
        for (var i = 0; i < clan.currMember; i++)
            Members.addElement(ReadMember(payload, hasCurrentPoints: true));
        for (var left = payload.readUnsignedByte(); left > 0; left--)
            ClanMessageRecord.readClanMsg(payload, -1, Cmd.CLAN_INFO);
    }

    private static Clan ReadFoundClan(myReader payload)
    {
        var clan = new Clan();
        // The id is read here and passed in because SetOwnClan has to read it earlier, to test for
        // NoClan, before it can ask for the summary.
        ReadSummary(clan, payload.readInt(), payload);
        clan.date = payload.readInt();
        return clan;
    }

    private static void ReadSummary(Clan clan, int id, myReader payload)
    {
        clan.ID = id;
        clan.name = payload.readUTF();
        clan.slogan = payload.readUTF();
        clan.imgID = payload.readUnsignedByte();
        clan.powerPoint = payload.readUTF();
        clan.leaderName = payload.readUTF();
        clan.currMember = payload.readUnsignedByte();
        clan.maxMember = payload.readUnsignedByte();
    }

    /// <summary>
    /// The fields are read in written order. The current points are present only in the player's
    /// own clan record; without them no bytes are taken and the value is 0. A wrong flag would make
    /// joinTime read from the wrong place.
    /// </summary>
    private static Member ReadMember(myReader payload, bool hasCurrentPoints = false) => new()
    {
        ID = payload.readInt(),
        head = payload.readShort(),
        headICON = payload.readShort(),
        leg = payload.readShort(),
        body = payload.readShort(),
        name = payload.readUTF(),
        role = payload.readByte(),
        powerPoint = payload.readUTF(),
        donate = payload.readInt(),
        receive_donate = payload.readInt(),
        clanPoint = payload.readInt(),
        curClanPoint = hasCurrentPoints ? payload.readInt() : 0,
        joinTime = KestaUtil.getDate(payload.readInt()),
    };

    private static void UpdateMembers(myReader payload)
    {
        switch (payload.readByte())
        {
            case Joined:
                Members.addElement(ReadMember(payload));
                break;
            case Left:
                // The message gives a place in the list and not a member's id, so the order of
                // Members must not be changed locally.
                Members.removeElementAt(payload.readByte());
                break;
            case Changed:
                Replace(ReadMember(payload));
                break;
        }
    }

    private static void Replace(Member member)
    {
        if (Members.FirstOrDefault(other => other.ID == member.ID) is not { } former)
            return;

        // The new entry takes the former one's place, because departures are told by position. The
        // player's role is held separately in Me and has to follow.
        Members[Members.indexOf(former)] = member;
        if (member.ID == Me.charID)
            Me.role = member.role;
    }

    private static void UpdateEmblems(myReader payload)
    {
        switch (payload.readByte())
        {
            case ClanView.EmblemsToFound or ClanView.EmblemsToChange:
                GameCanvas.endDlg();
                ReadEmblems(payload);
                // The emblems are stored in either case, but the panel changes to them only for a
                // player who has a clan.
                if (Me.clan is not null)
                    GameCanvas.panel.changeIcon();
                break;
            case ClanView.ChangeLooks when Me.clan is { } clan:
                clan.imgID = payload.readUnsignedByte();
                clan.slogan = payload.readUTF();
                break;
        }
    }

    private static void ReadEmblems(myReader payload)
    {
        ClanImage.vClanImage.removeAllElements();
        for (var left = payload.readUnsignedByte(); left > 0; left--)
        {
            var emblem = new ClanImage
            {
                ID = payload.readUnsignedByte(),
                name = payload.readUTF(),
                xu = payload.readInt(),
                luong = payload.readInt(),
            };
            // The entry is read completely before the lookup, so the reader stands at the next one
            // in both cases. A known emblem is updated in place and keeps its other fields, such
            // as idImage.
            if (ClanImage.getClanImage(emblem.ID) is { } known)
                (known.name, known.xu, known.luong) = (emblem.name, emblem.xu, emblem.luong);
            else
                ClanImage.addClanImage(emblem);
        }
    }

    private static void SetClanId(myReader payload)
    {
        var character = payload.ReadCharacter();
        var clanId = payload.readInt();
        // For the player only the clan's own id changes, and nothing happens without a clan. For
        // others SetClan also marks a double when the id is -2.
        if (character is { me: true })
            character.clan?.ID = clanId;
        else if (character is not null)
            CharacterRecord.SetClan(character, clanId);
    }

    private static void ReceiveEmblemPictures(myReader payload)
    {
        int id = payload.readUnsignedByte(), count = payload.readByte();
        // With a count of zero the present pictures stay. For an unknown emblem the right side is
        // not evaluated, so the numbers are left unread.
        if (count > 0)
            ClanImage.getClanImage(id)?.idImage = payload.ReadShorts(count);
    }
}
