/*
 * Paints a column of short lines near the left edge, one for each automation whose condition holds
 * at that moment. StatusLines.Paint creates one LineColumn and hands it by reference through the
 * first table, InfoBlocks and the second table. The column carries the height of the next line, so
 * whatever is written first pushes the rest down, and a line that is not shown leaves no gap.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell.Display;

/// <summary>Writes lines of the overlay's font one below the other.</summary>
internal ref struct LineColumn(mGraphics g, int y)
{
    public const int LineHeight = 8;

    private const int Left = 10;

    private int _y = y;

    public void Write(scoped ReadOnlySpan<char> text, int indent = 0)
    {
        DoHoa.DrawFont.drawString(g, text, Left + indent, _y, mFont.LEFT);
        _y += LineHeight;
    }

    /// <summary>Writes a block of lines, after which the next line stands so far below the block's first.</summary>
    public void WriteBlock(ReadOnlySpan<char> text, int height)
    {
        // Fixed before writing, because Write moves the position. From 100 with a height of 30,
        // two lines land at 100 and 108, and the next text starts at 130 however many lines were
        // written.
        var next = _y + height;
        foreach (var line in text.EnumerateLines())
        {
            // An empty line takes no room, so the lines after it move up.
            if (!line.IsEmpty)
                Write(line);
        }
        _y = next;
    }

    /// <summary>Moves the next line so far below the top of the block that was just written.</summary>
    public void EndBlock(int top, int height) => _y = top + height;

    /// <summary>
    /// Read this before writing a block to get the top that EndBlock expects.
    /// </summary>
    public readonly int Y => _y;
}

/// <summary>The column at the left edge that names the automations which are running.</summary>
internal static class StatusLines
{
    private const int HeightAboveBottom = 170;

    /// <summary>
    /// The order here is the order on screen. Both parts are delegates, so state is read at each
    /// paint, and a text is built only when its line is shown.
    /// </summary>
    private static readonly Line[] AboveBlocks =
    [
        new(() => ModProVarnek.DoBoss, () => Captions.Of($"Bắt đầu tìm khu boss từ {TileMap.zoneID}-> 14")),
        new(() => AutoSkill.isAutoSendAttack, () => "Tự đánh: on"),
        new(() => MainMod.isAutoRevive, () => "Hồi sinh: on"),
        new(() => ModProVarnek.DoSatBossBrusk, () => "Auto Farm Boss Brusk: on"),
        new(() => ModProVarnek.findBossMod, () => "Auto Map Trứng Grummo: on"),
        new(() => AutoPick.isAutoPick, () => "Auto nhặt: on"),
        new(() => ModProVarnek.aGimBoss, () => "Auto gim Boss:  on"),
        new(() => ModProVarnek.AutoteleBoss, () => "Auto tele Boss:  on"),
        new(() => ModProVarnek.tanCongBoss, () => "Auto tan cong Boss:  on"),
        new(() => AutoQuorvo.autoQuorvo, () => "Đang tiến hành Quorvo (SHIFT + Y)"),
        new(() => MainMod.isLockFocus, () => Captions.Of($"Khóa: {MainMod.charIDLock}")),
        new(() => StarOrbEntry.isAutoEnterStarOrbMap,
            () => Captions.Of($"Đang auto star orb: {StarOrbEntry.mapIdStarOrb}sk{StarOrbEntry.zoneIdStarOrb}"), Indent: 5),
    ];

    private static readonly Line[] BelowBlocks =
    [
        new(() => ModProVarnek.banDo, () => "Đang auto bán đồ khi full"),
        new(() => ModProVarnek.catDoVIP, () => "Đang auto cất đồ vào rương khi full"),
    ];

    public static void Paint(mGraphics g)
    {
        var column = new LineColumn(g, GameCanvas.h - HeightAboveBottom);
        Write(ref column, AboveBlocks);
        InfoBlocks.Write(ref column);
        Write(ref column, BelowBlocks);
    }

    /// <summary>
    /// The column must come by reference: a copy would advance alone, and the next table would be
    /// written over this one.
    /// </summary>
    private static void Write(ref LineColumn column, Line[] lines)
    {
        foreach (var line in lines)
        {
            if (line.IsShown())
                column.Write(line.Text(), line.Indent);
        }
    }

    private sealed record Line(Func<bool> IsShown, Func<string> Text, int Indent = 0);
}
