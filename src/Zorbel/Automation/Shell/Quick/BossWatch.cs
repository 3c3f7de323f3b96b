namespace Zorbel.Automation.Shell.Quick;

/// <summary>The living bosses of the zone: focusing them, dodging them and listing them.</summary>
internal static class BossWatch
{
    /// <summary>The zones that a map is taken to have while the server has not listed them.</summary>
    public const int UsualZoneCount = 15;

    private static readonly Pace Dodging = new(5000);

    public static bool IsLiveBoss(Char character) => character.cHP > 0 && MainMod.isBoss(character);

    /// <summary>The first living boss whose name holds the keyword, in any case.</summary>
    public static Char? Find(string keyword = "")
    {
        foreach (var character in GameScr.vCharInMap)
        {
            if (IsLiveBoss(character) && character.cName.Contains(keyword, StringComparison.OrdinalIgnoreCase))
                return character;
        }
        return null;
    }

    public static void Update()
    {
        if (Find() is not { } boss)
            return;

        if (ModQuibMenu.isAutoDodgeBoss && Dodging.IsDue)
        {
            var zone = (TileMap.zoneID + 1) % UsualZoneCount;
            Service.gI().requestChangeZone(zone);
            Toast.Show($"Phát hiện Boss, tự né sang khu {zone}");
            Dodging.Restart();
        }
        else if (ModQuibMenu.isFocusBoss && Player.Me.charFocus != boss)
        {
            Player.Focus(boss);
        }
    }

    public static string Report()
    {
        var here = GameScr.vCharInMap.Where(IsLiveBoss).Select(boss => $"{boss.cName} [HP: {KestaUtil.getMoneys(boss.cHP)}]");
        var announced = MainMod.listBosses.Select(boss => $"{boss.NameBoss} - {boss.MapName}{(boss.MapId >= 0 ? $" [{boss.MapId}]" : "")}");
        var report = Section("=== BOSS TRONG KHU NÀY ===", [.. here]) + Section("=== BOSS XUẤT HIỆN GẦN ĐÂY ===", [.. announced]);
        return report.Length > 0 ? report.TrimEnd() : "Hiện chưa có BOSS trong khu này hoặc thông báo BOSS gần đây.";
    }

    private static string Section(string header, string[] lines) =>
        lines.Length == 0 ? "" : $"{header}\n{string.Concat(lines.Select((line, index) => $"{index + 1}. {line}\n"))}\n";
}
