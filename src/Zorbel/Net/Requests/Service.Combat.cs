namespace Zorbel.Net.Requests;

// Attacks, skills, duels and death.
internal sealed partial class Service
{
    private const int NewStyleSkill = 20;

    /// <summary>
    /// Attacks monsters, characters or both. With both, <paramref name="type"/> says who was aimed at: 1 a monster, 2 a character.
    /// Type 0 sends nothing, and neither does a missing list or monster.
    /// </summary>
    public void sendPlayerAttack(MyVector<Mob> vMob, MyVector<Char> vChar, int type)
    {
        try
        {
            Attack(vMob, vChar, type)?.Byte(Char.myCharz().cdir).Send();
        }
        catch (Exception error)
        {
            Request.Dropped($"sendPlayerAttack with monsters {vMob?.Count.ToString() ?? "null"} and characters {vChar?.Count.ToString() ?? "null"}", error);
        }
    }

    public void selectSkill(int skillTemplateId) => To(Cmd.SKILL_SELECT).Short(skillTemplateId).Send();

    /// <summary>Uses a skill that needs no target.</summary>
    public void skill_not_focus(int status) => To(Cmd.SKILL_NOT_FOCUS).Byte(status).Send();

    /// <summary>Uses a skill that is aimed at a point.</summary>
    public void new_skill_not_focus(int idTemplateSkill, int dir, int x, int y)
    {
        var me = Char.myCharz();
        To(Cmd.SKILL_NOT_FOCUS).Byte(NewStyleSkill).Byte(idTemplateSkill).Short(me.cx).Short(me.cy).Byte(dir).Short(x).Short(y).Send();
    }

    public void speacialSkill(int index) => To(Cmd.SPEACIAL_SKILL).Byte(index).Send();

    /// <summary>Stores the skill bar on the server: one skill template id a slot.</summary>
    public void changeOnKeyScr(byte[] skill) => Request.Build(() => To(Cmd.CHANGE_ONSKILL).Bytes(skill[..GameScr.onScreenSkill.Length]).Send());

    public void upPotential(int typePotential, int num) => messageSubCommand(Cmd.POTENTIAL_UP).Byte(typePotential).Short(num).Send();

    public void upSkill(int skillTemplateId, int point) => messageSubCommand(Cmd.SKILL_UP).Short(skillTemplateId).Byte(point).Send();

    /// <summary>Fuses the player with the pet.</summary>
    public void funsion(int type) => To(Cmd.FUSION).Byte(type).Send();

    public void player_vs_player(int action, int type, int playerId) =>
        To(Cmd.PLAYER_VS_PLAYER).Byte(action).Byte(type).Int(playerId).Send();

    /// <summary>Challenges a ranked player; -1 withdraws the challenge.</summary>
    public void sendThachDau(int id) => To(Cmd.THACHDAU).Int(id).Send();

    public void mobCapcha(char ch) => To(Cmd.MOB_CAPCHA).Byte(0).Byte(ch).Send();

    public void returnTownFromDead() => To(Cmd.ME_BACK).Send();

    public void wakeUpFromDead() => To(Cmd.ME_LIVE).Send();

    private static Request? Attack(MyVector<Mob> monsters, MyVector<Char> characters, int type)
    {
        var request = (monsters.Count, characters.Count, type) switch
        {
            (_, _, 0) or (0, 0, _) => null,
            (_, 0, _) => AttackOnMonsters(monsters),
            (0, _, _) => To(Cmd.PLAYER_ATTACK_PLAYER),
            (_, _, 1) => MixedAttack(Cmd.PLAYER_ATTACK_N_P, monsters),
            (_, _, 2) => MixedAttack(Cmd.PLAYER_ATTACK_P_N, monsters),
            _ => null,
        };
        if (request is null)
            return null;

        // Beside monsters a character that has gone stands as -1; alone, there is nobody to attack.
        foreach (Char? character in characters)
        {
            if (character is null && monsters.Count == 0)
                throw new ArgumentException("A character is missing.", nameof(characters));
            request.Int(character?.charID ?? -1);
        }

        return request;
    }

    private static Request AttackOnMonsters(MyVector<Mob> monsters)
    {
        var request = To(Cmd.PLAYER_ATTACK_NPC);
        foreach (var monster in monsters)
        {
            // A summoned monster goes by its owner's id, which does not fit in a byte.
            if (monster.isMobMe)
                request.Byte(-1).Int(monster.mobId);
            else
                request.Byte(monster.mobId);
        }

        return request;
    }

    private static Request MixedAttack(sbyte command, MyVector<Mob> monsters)
    {
        var request = To(command).Byte(monsters.Count);
        foreach (var monster in monsters)
            request.Byte(monster.mobId);
        return request;
    }
}
