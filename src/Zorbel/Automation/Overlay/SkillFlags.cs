/*
 * Keeps one row for each skill of Player.Me and rebuilds them only when the character or its skill
 * list has changed, which the SkillTrains getter checks on each read. A rebuild takes the ticks
 * from storage or, without a record, from the defaults, so changes not yet passed to SaveConfig
 * are lost with the old rows. The shield's tick has a record of its own, and the other skills
 * share one string; both record names end in the player's gender value.
 */
namespace Zorbel.Automation.Overlay;

/// <summary>The buff panel's skill rows, and their ticks as they are stored for each race.</summary>
internal static class SkillFlags
{
    /// <summary>The skills that start without a tick.</summary>
    private static readonly int[] excludedIds = [1, 3, 5, 8, 9, 10, 11, 14, 18, 20, 22, 23, 24, 25, 26];

    private static SkillTrain[] rows = [];
    private static (int Id, int Race) owner;

    /// <summary>A row for each skill of the character that is being played.</summary>
    public static SkillTrain[] SkillTrains
    {
        get
        {
            if (!RowsAreCurrent())
                BuildRows();
            return rows;
        }
    }

    private static string FlagsRecord => "AutoSkillConfig_" + Player.Me.getGender();

    private static string ShieldRecord => "AutoSkillConfig_Shield_" + Player.Me.getGender();

    public static void SaveConfig()
    {
        // Without a shield row nothing is written, and the earlier shield record stays as it was.
        if (Array.Find(SkillTrains, row => row.Id == SkillTrain.Shield) is { } shield)
            Rms.saveRMSInt(ShieldRecord, shield.AutoFlag ? 1 : 0);
        // Skill 2 ticked and skill 3 not gives "2|1,3|0", the form that LoadConfig splits again.
        var pairs = SkillTrains.Where(row => row.Id != SkillTrain.Shield).Select(row => $"{row.Id}|{(row.AutoFlag ? 1 : 0)}");
        Rms.saveRMSString(FlagsRecord, string.Join(',', pairs));
        Toast.Show("Đã lưu cấu hình Auto Skill");
    }

    public static void ResetConfig()
    {
        // Changes only the rows in memory; the stored record stays until SaveConfig is called.
        TickDefaults(SkillTrains);
        Toast.Show("Đã khôi phục cấu hình mặc định");
    }

    private static bool RowsAreCurrent()
    {
        var me = Player.Me;
        // The lengths are compared before the loop, and the loop stops at the first mismatch, so
        // indexing vSkill with i stays in range. Comparing ids as well catches a list of equal
        // length with other skills or another order.
        var areCurrent = owner == (me.charID, me.cgender) && rows.Length == me.vSkill.Count;
        for (var i = 0; areCurrent && i < rows.Length; i++)
            areCurrent = rows[i].Id == me.vSkill[i].template.id;
        return areCurrent;
    }

    private static void BuildRows()
    {
        owner = (Player.Me.charID, Player.Me.cgender);
        rows = [.. Player.Me.vSkill.Select(skill => new SkillTrain(skill.template.id, skill.template.name))];
        if (Rms.loadRMSString(FlagsRecord) is { Length: > 0 } stored)
            LoadConfig(stored);
        else
            TickDefaults(rows);
    }

    private static void TickDefaults(SkillTrain[] skills)
    {
        foreach (var row in skills)
            row.AutoFlag = !excludedIds.Contains(row.Id);
    }

    private static void LoadConfig(string stored)
    {
        var flags = new Dictionary<int, bool>();
        foreach (var pair in stored.Split(','))
        {
            // A pair that lacks exactly two parts or a numeric id is skipped. A repeated id keeps
            // its last flag, and anything but "1" counts as off.
            if (pair.Split('|') is [var number, var flag] && int.TryParse(number, out var id))
                flags[id] = flag == "1";
        }

        // Set after the loop, so the shield's own record wins over a pair in the string. A skill
        // found in neither record gets false from GetValueOrDefault, not its default tick.
        flags[SkillTrain.Shield] = Rms.loadRMSInt(ShieldRecord) == 1;
        foreach (var row in rows)
            row.AutoFlag = flags.GetValueOrDefault(row.Id);
    }
}
