/*
 * Fills the template arrays on GameScr from records in local storage. ReadAndReport runs once the
 * data versions agree, and the single-table methods can also be called alone. They go through
 * Read, which takes an unsigned 16-bit count from the record and calls an entry reader that many
 * times. The entry readers consume bytes in the order in which their initializers are written, so
 * moving a line there changes the format they expect. Skill animations need a further step,
 * because they are filed by id and not by position.
 */
namespace Zorbel.World.Screen;

/// <summary>Reads the five stored tables of body parts, effects, arrows, darts and skill animations.</summary>
internal static class TemplateBlobs
{
    public const string VersionRecord = "ZorbdataVersion";

    /// <summary>A skill animation with this id takes the last place that the blob counts.</summary>
    private const int LastPaintId = 1111;
    private const int DefaultHitEffect = 80;

    public static void ReadAndReport()
    {
        // The four versions may come in at different times, so this returns until the last of them
        // matches; only then is the server told that the client is ready. Parts are not among the
        // tables read here.
        if ((GameScr.vsData, GameScr.vsMap, GameScr.vsSkill, GameScr.vsItem) != (GameScr.vcData, GameScr.vcMap, GameScr.vcSkill, GameScr.vcItem))
            return;

        ReadDarts();
        ReadEffects();
        ReadArrows();
        ReadSkillPaints();
        Service.gI().clientOk();
    }

    public static void ReadParts() => GameScr.parts = Read("Zorb_part", ReadPart);

    public static void ReadEffects() => GameScr.efs = Read("Zorb_effect", ReadEffect);

    public static void ReadArrows() => GameScr.arrs = Read("Zorb_arrow", ReadArrow);

    public static void ReadDarts() => GameScr.darts = Read("Zorb_dart", ReadDart);

    public static void ReadSkillPaints()
    {
        var listed = Read("Zorb_skill", ReadSkillPaint);
        var paints = listed.OfType<SkillPaint>().Where(paint => paint.id >= 0).ToList();
        // An entry with id 1111 in a list of 50 moves to place 49, which keeps the array from
        // growing to 1112 places.
        foreach (var paint in paints.Where(paint => paint.id == LastPaintId))
            paint.id = listed.Length - 1;

        // The array must hold the highest id and also have a place for each known skill; the
        // appended count keeps Max from failing on an empty list. Ids without an animation stay
        // null, and of two equal ids the later wins.
        GameScr.sks = new SkillPaint?[paints.Select(paint => paint.id + 1).Append(Skills.skills.Count).Max()];
        foreach (var paint in paints)
            GameScr.sks[paint.id] = paint;
    }

    /// <summary>A damaged blob gives what could be read, and is downloaded again at the next start.</summary>
    private static T?[] Read<T>(string key, Func<myReader, T> readEntry)
        where T : class
    {
        // Declared outside the try, so that entries read before the data ran out are still
        // returned. A missing record becomes an empty array, whose count already cannot be read.
        List<T> table = [];
        try
        {
            var reader = new myReader(Rms.loadRMS(key) ?? []);
            for (var left = reader.readUnsignedShort(); left > 0; left--)
                table.Add(readEntry(reader));
        }
        catch (EndOfStreamException error)
        {
            Log.Warning($"The record {key} is missing or cut short, and will be downloaded again: {error.Message}");
            Rms.DeleteStorage(VersionRecord);
        }

        return [.. table];
    }

    private static Part ReadPart(myReader reader)
    {
        // The record holds no image count: the constructor sets up pi for the type, and its length
        // decides how many bytes are consumed.
        var part = new Part(reader.readByte());
        foreach (var image in part.pi)
            (image.id, image.dx, image.dy) = (reader.readShort(), reader.readByte(), reader.readByte());
        return part;
    }

    private static EffectCharPaint ReadEffect(myReader reader) => new()
    {
        idEf = reader.readShort(),
        arrEfInfo = reader.ReadList(reader.readUnsignedByte(), ReadEffectFrame),
    };

    private static EffectInfoPaint ReadEffectFrame(myReader reader) =>
        new() { idImg = reader.readShort(), dx = reader.readByte(), dy = reader.readByte() };

    private static Arrowpaint ReadArrow(myReader reader) => new()
    {
        id = reader.readShort(),
        imgId = [reader.readShort(), reader.readShort(), reader.readShort()],
    };

    private static DartInfo ReadDart(myReader reader) => new()
    {
        id = reader.readShort(),
        nUpdate = reader.readShort(),
        va = reader.readShort() * 256,
        xdPercent = reader.readShort(),
        tail = reader.ReadShorts(),
        tailBorder = reader.ReadShorts(),
        xd1 = reader.ReadShorts(),
        xd2 = reader.ReadShorts(),
        head = reader.ReadList(reader.readShort(), ListReading.ReadShorts),
        headBorder = reader.ReadList(reader.readShort(), ListReading.ReadShorts),
    };

    /// <summary>
    /// An effect of zero or less is replaced by the default hit effect, 80. Both step lists carry
    /// their own one-byte count.
    /// </summary>
    private static SkillPaint ReadSkillPaint(myReader reader) => new()
    {
        id = reader.readShort(),
        effectHappenOnMob = reader.readShort() is > 0 and var effect ? effect : DefaultHitEffect,
        numEff = reader.readByte(),
        skillStand = reader.ReadList(reader.readUnsignedByte(), ReadSkillStep),
        skillfly = reader.ReadList(reader.readUnsignedByte(), ReadSkillStep),
    };

    private static SkillInfoPaint ReadSkillStep(myReader reader) => new()
    {
        status = reader.readByte(),
        effS0Id = reader.readShort(),
        e0dx = reader.readShort(),
        e0dy = reader.readShort(),
        effS1Id = reader.readShort(),
        e1dx = reader.readShort(),
        e1dy = reader.readShort(),
        effS2Id = reader.readShort(),
        e2dx = reader.readShort(),
        e2dy = reader.readShort(),
        arrowId = reader.readShort(),
        adx = reader.readShort(),
        ady = reader.readShort(),
    };
}
