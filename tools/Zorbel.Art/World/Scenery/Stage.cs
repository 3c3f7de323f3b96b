/*
 * Lays out the stage as rows of text and turns them into map data. A letter's place in the legend
 * gives its tile number, so the legend must keep the order of the table in Tiles. TileAt answers
 * for one cell, and ToMapFile asks it for them all.
 */
namespace Zorbel.Art.World.Scenery;

/// <summary>The little map on which a new character stands, in column 20 on row 16.</summary>
internal static class Stage
{
    public const int GroundRow = 16;

    /// <summary>Tile numbers from 1, as letters.</summary>
    private const string Legend = "[=~]<#%>(_)lmrbfTw,*";

    private const int EmptyRows = 11;

    private static readonly string[] Rows =
    [
        "      , *                               ",
        "[=~==~==]                         * ,   ",
        "<##%####>  *,                    [==~===",
        "<#####%#> lmmr              lmr  <#%####",
        "<%######>  ,   * ,    *  ,    *  <####%#",
        "########%=~==~===~====~===~==~===#######",
        "##%####%#####%####%#####%####%####%###%#",
        "#####%####%#####%####%#####%###%####%###",
        "#%######%###%#######%###%#####%#########",
        "####%#########%###%#######%######%###%##",
        "##%####%###%#########%######%######%####",
        "######%#########%######%#######%########",
    ];

    public static int Width => Rows[0].Length;

    public static int Height => EmptyRows + Rows.Length;

    /// <summary>
    /// A space is not in the legend, so IndexOf gives -1 and the cell becomes 0, no tile. Row 16 is
    /// text row 5, where the '=' in column 20 gives 1 + 1 = 2.
    /// </summary>
    public static int TileAt(int column, int row) => row < EmptyRows ? 0 : Legend.IndexOf(Rows[row - EmptyRows][column]) + 1;

    /// <summary>
    /// Cells follow the two size bytes row by row: cell 41 is column 1 of row 1.
    /// </summary>
    public static byte[] ToMapFile() => Enumerable.Range(0, Width * Height)
        .Aggregate(new Blob().Byte(Width).Byte(Height), (blob, cell) => blob.Byte(TileAt(cell % Width, cell / Width)))
        .ToArray();
}
