/*
 * Prepares and writes the optional blocks of the status column. Update samples the gold and
 * rebuilds the set summary, and Write then puts out the blocks whose switches are on, in a fixed
 * order. The summary passes between them in a field, so Write shows what the last Update left
 * there. The column is passed by reference, so each block starts where the one before it ended.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell.Display;

/// <summary>The blocks among the status lines: the player, the pet, the gold gained and the equipment sets.</summary>
internal static class InfoBlocks
{
    private const int TicksBetweenSamples = 30;
    private const int PetBlockHeight = 5 * LineColumn.LineHeight, SetSummaryHeight = 6 * LineColumn.LineHeight;

    private static string setSummary = "";

    private static Char Me => Player.Me;

    public static void Update()
    {
        // Both right-hand values are read before either is assigned, so the gain is taken from the
        // old mark: a mark of 1000 and gold of 1500 give a gain of 500 and a new mark of 1500.
        // Spending gold changes neither value until the amount passes the old mark again.
        if (MainMod.infoTrainGold && GameCanvas.gameTick % TicksBetweenSamples == 0 && Me.xu > MainMod.GoldUpdate)
            (MainMod.GoldUpdateRealTime, MainMod.GoldUpdate) = (Me.xu - MainMod.GoldUpdate, Me.xu);

        setSummary = ModProVarnek.hienThiDoKH ? ShowSetKH.InDanhSachDoKH() : "";
        // An empty summary turns the switch off, which also keeps the toast from being shown again
        // at the next update.
        if (ModProVarnek.hienThiDoKH && setSummary.Length == 0)
        {
            ModProVarnek.hienThiDoKH = false;
            Toast.Show("Nick bạn deo co sét kích hoạt ok");
        }
    }

    public static void Write(ref LineColumn column)
    {
        if (ModProVarnek.charw)
            WriteVitals(ref column, Me);
        if (ModProVarnek.petw)
            WritePet(ref column, Char.myPetz());
        if (MainMod.infoTrainGold)
            WriteGold(ref column);
        // Tests the text and not the switch, since Update empties it whenever the switch is off.
        if (setSummary.Length > 0)
            column.WriteBlock(setSummary, SetSummaryHeight);
    }

    private static void WriteVitals(ref LineColumn column, Char character)
    {
        column.Write(Captions.Of($"HP: {character.cHP}/{character.cHPFull}"));
        column.Write(Captions.Of($"MP: {character.cMP}/{character.cMPFull}"));
        column.Write(Captions.Of($"SĐ: {character.cDamFull}"));
    }

    /// <summary>The pet's block leaves the next line on its sixth, and the set summary takes six lines whatever it holds.</summary>
    private static void WritePet(ref LineColumn column, Char pet)
    {
        var top = column.Y;
        column.Write(Captions.Of($"Tên: {pet.cName}"));
        WriteVitals(ref column, pet);
        column.Write(Captions.Of($"SM: {Captions.Grouped(pet.cPower)}"));
        column.Write(Captions.Of($"TN: {Captions.Grouped(pet.cTiemNang)}"));
        column.EndBlock(top, PetBlockHeight);
    }

    private static void WriteGold(ref LineColumn column)
    {
        column.Write(Captions.Of($"Vàng : {Captions.Grouped(Me.xu)}"));
        // Counts from GoldCurrent, which the sampling leaves alone, while the line below shows
        // only the last sampled gain.
        column.Write(Captions.Of($"Số vàng up được : {Captions.Grouped(Me.xu - MainMod.GoldCurrent)}"));
        column.Write(Captions.Of($"Vàng của 1 hit: {Captions.Grouped(MainMod.GoldUpdateRealTime)}"));
    }
}
