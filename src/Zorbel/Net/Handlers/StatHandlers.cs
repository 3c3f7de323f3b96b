/*
 * Copies the figures that the server sends into the player's Char. SetHp and SetMp work out the
 * change from the former value and pass it to ShowChange for the text, the sound and the
 * follower's dart. SetPoints overwrites a whole set of figures without such effects. Gain adds to
 * the totals, where the other handlers replace values.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The player's hit points, mana, power and other figures.</summary>
internal static class StatHandlers
{
    /// <summary>The pictures of the followers that bring mana, power and health.</summary>
    private const int ManaFollower = 5001, PowerFollower = 5002, HealthFollower = 5003;

    private const int HealingDart = 29;
    private const int GainPower = 0, GainPotential = 1, GainBoth = 2;

    private static Char Me => Char.myCharz();

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.SUB_COMMAND, Cmd.ME_LOAD_HP, SetHp);
        table.On(Cmd.SUB_COMMAND, Cmd.ME_LOAD_MP, SetMp);
        table.On(Cmd.ME_LOAD_POINT, SetPoints);
        table.On(Cmd.PLAYER_UP_EXP, Gain);
        table.On(Cmd.UPDATE_CAPTION, payload => Me.strLevel = payload.ReadTextList());
        table.On(Cmd.STAMINA, payload => Me.cStamina = payload.readShort());
        table.On(Cmd.MAXSTAMINA, payload => Me.cMaxStamina = payload.readShort());
        table.On(Cmd.UPDATE_ACTIVEPOINT, payload => Me.cNangdong = payload.readInt());
        table.On(Cmd.THELUC, payload => Me.rank = payload.readInt());
        table.On(Cmd.UPDATE_ACHIEVEMENT, SetKillCount);
        table.On(Cmd.POWER_INFO, SetPowerGauge);
        table.On(Cmd.AUTOPLAY, payload => GameScr.canAutoPlay = payload.ReadIsOne());
    }

    private static void SetHp(myReader payload)
    {
        // The old value must be saved before the assignment: going from 80 to 100 then shows +20.
        var before = Me.cHP;
        GameScr.gI().dHP = Me.cHP = payload.readInt();
        ShowChange(Me.cHP - before, mResources.HP, -1, mFont.HP, HealthFollower);
    }

    private static void SetMp(myReader payload)
    {
        // For a dead player the message is ignored, and mana stays as it was.
        if (Me.IsDead)
            return;

        var before = Me.cMP;
        GameScr.gI().dMP = Me.cMP = payload.readInt();
        ShowChange(Me.cMP - before, mResources.KI, -2, mFont.MP, ManaFollower);
    }

    private static void ShowChange(long change, string unit, int dy, int color, int giver)
    {
        // In the mode PK_LUYENTAP gains are hidden, while losses still appear.
        if (change == 0 || (change > 0 && Me.cTypePk == Char.PK_LUYENTAP))
            return;

        Feedback.OverHead(Me, Feedback.Signed(change) + " " + unit, dy, color);
        // A loss gets only its text; the sound and the dart are for gains.
        if (change < 0)
            return;

        SoundMn.gI().HP_MPup();
        // The dart starts 10 to the side that the follower faces: from cmx 200 it is 210 with dir
        // 1, otherwise 190. It flies only if the follower's picture is the one for this kind of
        // gain.
        if (Me.petFollow is { } follower && follower.smallID == giver)
            MonsterDart.addMonsterDart(follower.cmx + (follower.dir == 1 ? 10 : -10), follower.cmy, -1, -1, Me, HealingDart);
    }

    private static void SetPoints(myReader payload)
    {
        // The fields have different widths and no markers between them, so these lines must keep
        // the order of the message; one moved line would garble all that follow.
        var me = Me;
        me.cHPGoc = payload.readInt();
        me.cMPGoc = payload.readInt();
        me.cDamGoc = payload.readInt();
        me.cHPFull = payload.readInt();
        me.cMPFull = payload.readInt();
        // Set directly and not through SetHp, so no change appears over the player's head and
        // GameScr's dHP is not touched.
        me.cHP = payload.readInt();
        me.cMP = payload.readInt();
        me.cspeed = payload.readByte();
        me.hpFrom1000TiemNang = payload.readByte();
        me.mpFrom1000TiemNang = payload.readByte();
        me.damFrom1000TiemNang = payload.readByte();
        me.cDamFull = payload.readInt();
        me.cDefull = payload.readInt();
        me.cCriticalFull = payload.readByte();
        me.cTiemNang = payload.readLong();
        me.expForOneAdd = payload.readShort();
        me.cDefGoc = payload.readShort();
        me.cCriticalGoc = payload.readByte();
        InfoDlg.hide();
    }

    private static void Gain(myReader payload)
    {
        int kind = payload.readByte(), amount = payload.readInt();
        // Kind 2 passes both tests, so an amount of 500 is added in full to cPower and to
        // cTiemNang.
        if (kind is GainPower or GainBoth)
            Me.cPower += amount;
        if (kind is GainPotential or GainBoth)
            Me.cTiemNang += amount;

        Me.applyCharLevelPercent();
        // In the mode PK_THIDAU the totals are already updated by now; only the text and the cheer
        // are left out.
        if (Me.cTypePk == Char.PK_THIDAU)
            return;

        Feedback.OverHead(Me, Feedback.Signed(amount), -4, mFont.GREEN);
        if (amount > 0)
            Feedback.CheerIfFollowedBy(PowerFollower);
    }

    private static void SetPowerGauge(myReader payload) =>
        Me.setPowerInfo(payload.readUTF(), payload.readShort(), payload.readShort(), payload.readShort());

    private static void SetKillCount(myReader payload)
    {
        // Unsigned, so counts up to 65535 fit.
        Me.countKill = payload.readUnsignedShort();
        Me.countKillMax = payload.readUnsignedShort();
    }
}
