namespace Zorbel.Sandbox.Content;

/// <summary>A map's tiles, decorations and marked places, worked out from a drawing (see <see cref="Landscapes"/>).</summary>
public sealed class Landscape
{
    public const int TileSize = 24;
    public const int Rows = 23;

    /// <summary>The height of the main ground on every map: the drawing's last line.</summary>
    public const int GroundY = GroundRow * TileSize;

    private const int GroundRow = 17;
    private const string DecorationMarks = "TtboHSLfPv";

    private readonly string[] drawing;

    public Landscape(string text)
    {
        drawing = text.ReplaceLineEndings("\n").Split('\n');
        Columns = drawing[^1].Length;
        Tiles = [.. Cells().Select(cell => (byte)TileAt(cell.Column, cell.Row))];
    }

    public int Columns { get; }

    public int Width => Columns * TileSize;

    public byte[] Tiles { get; }

    public Spot Arrival => Marked('@')[0];

    public Spot[] Doors => Marked('D');

    public Spot[] NpcPlaces => Marked('n');

    public Spot[] MonsterPlaces => Marked('m');

    /// <summary>Each decoration's kind, and the cell of the ground that it stands on.</summary>
    public IEnumerable<(int Kind, int Column, int Row)> Decorations =>
        from cell in Cells()
        let kind = DecorationMarks.IndexOf(At(cell.Column, cell.Row))
        where kind >= 0
        select (kind, cell.Column, cell.Row + 1);

    /// <summary>The first place to stand on at or below a point.</summary>
    public Spot GroundUnder(Spot spot)
    {
        var x = int.Clamp(spot.X, TileSize, Width - TileSize);
        var row = int.Clamp(spot.Y / TileSize, 0, GroundRow);
        while (!IsSolid(x / TileSize, row) && At(x / TileSize, row) is not ('=' or '-'))
            row++;
        while (IsSolid(x / TileSize, row - 1))
            row--;
        return new Spot(x, row * TileSize);
    }

    private Spot[] Marked(char mark) =>
    [
        .. Cells().Where(cell => At(cell.Column, cell.Row) == mark).OrderBy(cell => cell.Column)
            .Select(cell => new Spot(cell.Column * TileSize + TileSize / 2, (cell.Row + 1) * TileSize)),
    ];

    private IEnumerable<(int Column, int Row)> Cells() => Enumerable.Range(0, Columns * Rows).Select(i => (i % Columns, i / Columns));

    private char At(int column, int row)
    {
        if (row > GroundRow)
            return '#';
        var line = row - GroundRow + drawing.Length - 1;
        column = int.Clamp(column, 0, Columns - 1);
        return line >= 0 && column < drawing[line].Length ? drawing[line][column] : ' ';
    }

    private bool IsSolid(int column, int row) => At(column, row) is '#' or '~';

    private int TileAt(int column, int row) => At(column, row) switch
    {
        '#' => GroundTile(column, row),
        '=' => At(column - 1, row) is not ('=' or '-') ? 12 : At(column + 1, row) is not ('=' or '-') ? 14 : 13,
        '-' => 15,
        '~' => 16,
        '|' => At(column, row - 1) == '|' ? 18 : 17,
        ',' => 19,
        '*' => 20,
        _ => 0,
    };

    /// <summary>Tops are tiles 1 to 4, walls and fill 5 to 8, undersides 9 to 11; each run goes from left to right.</summary>
    private int GroundTile(int column, int row)
    {
        var (left, right) = !IsSolid(column, row - 1) ? (1, 4) : IsSolid(column, row + 1) ? (5, 8) : (9, 11);
        if (!IsSolid(column - 1, row))
            return left;
        if (!IsSolid(column + 1, row))
            return right;
        var isVariant = (column * 7 + row * 3) % 5 == 0;
        return isVariant ? right - 1 : left + 1;
    }
}
