/*
 * Reads a counted list of zones from the server's message, spreads it over parallel arrays of the
 * world and opens the zone panel. An index means the same zone in each array, so they must be
 * replaced together.
 */
namespace Zorbel.World.Screen.Actions;

/// <summary>Reads the server's list of the map's zones and shows it.</summary>
internal static class ZoneList
{
    public static void Open(GameScr world, myReader reader)
    {
        InfoDlg.hide();
        List<Zone> zones = [];
        try
        {
            for (var left = reader.readUnsignedByte(); left > 0; left--)
                zones.Add(Read(reader));
        }
        catch (EndOfStreamException error)
        {
            // Zones read before the data ran out are kept: if it ends within the third of five,
            // two are shown.
            Guard.Report("Loi ham OPEN UIZONE", error);
        }

        world.zones = [.. zones.Select(zone => zone.Id)];
        world.pts = [.. zones.Select(zone => zone.Crowding)];
        world.numPlayer = [.. zones.Select(zone => zone.Players)];
        world.maxPlayer = [.. zones.Select(zone => zone.Limit)];
        world.rankName1 = [.. zones.Select(zone => zone.First.Name)];
        world.rank1 = [.. zones.Select(zone => zone.First.Rank)];
        world.rankName2 = [.. zones.Select(zone => zone.Second.Name)];
        world.rank2 = [.. zones.Select(zone => zone.Second.Rank)];
        GameCanvas.panel.setTypeZone();
        GameCanvas.panel.show();
    }

    private static Zone Read(myReader reader)
    {
        // Arguments are read from left to right, so their order is the order of the bytes.
        var zone = new Zone(reader.readByte(), reader.readByte(), reader.readUnsignedByte(), reader.readUnsignedByte());
        var isRanked = reader.readByte() == 1;
        // Without ranks both names stay null and both ranks 0.
        return isRanked ? zone with { First = (reader.readUTF(), reader.readInt()), Second = (reader.readUTF(), reader.readInt()) } : zone;
    }

    private sealed record Zone(int Id, int Crowding, int Players, int Limit)
    {
        public (string? Name, int Rank) First { get; init; }

        public (string? Name, int Rank) Second { get; init; }
    }
}
