namespace Zorbel.Net.Handlers;

/// <summary>The player's money. Setting an amount here keeps its display text in step.</summary>
internal static class Purse
{
    public static long Gold
    {
        get => Me.xu;
        set => (Me.xu, Me.xuStr) = (value, mSystem.numberTostring(value));
    }

    public static int Gems
    {
        get => Me.luong;
        set => (Me.luong, Me.luongStr) = (value, mSystem.numberTostring(value));
    }

    public static int LockedGems
    {
        get => Me.luongKhoa;
        set => (Me.luongKhoa, Me.luongKhoaStr) = (value, mSystem.numberTostring(value));
    }

    private static Char Me => Char.myCharz();
}
