/*
 * Fills the game's shared tables of maps, NPCs, monsters, skills and items from a binary stream.
 * The fields carry no names, so the order of the reads is the format: initializers and arguments
 * run as written, and moving one shifts every field after it. createMap and createSkill each read
 * their tables in one pass, while loadItemNew reads the single part its caller names.
 * FirstTemplates empties the item table and LastTemplates only adds to it, so the first has to be
 * loaded before the last.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Reads the map, skill and item data, from a download or from its record alike, starting after the version byte.</summary>
internal static class TemplateReader
{
    /// <summary>
    /// Builds new arrays at each access, so a caller that changes its copy does not alter the
    /// fallback for others.
    /// </summary>
    public static int[][] DefaultHeads => [[542, 543]];

    /// <summary>
    /// Either condition alone gives the narrow width: a 240 by 208 canvas gets 100, a 240 by 320
    /// one gets 130.
    /// </summary>
    private static int DescriptionWidth => GameCanvas.w == 128 || GameCanvas.h <= 208 ? 100 : 130;

    public static void createMap(myReader data)
    {
        TileMap.mapNames = data.ReadArray(data.readUnsignedByte(), _ => data.readUTF());
        Npc.arrNpcTemplate = data.ReadList(id => new NpcTemplate
        {
            npcTemplateId = id,
            name = data.readUTF(),
            headId = data.readShort(),
            bodyId = data.readShort(),
            legId = data.readShort(),
            menu = data.ReadList(_ => data.ReadTextList()),
        });
        Mob.arrMobTemplate = data.ReadList(id => new MobTemplate
        {
            mobTemplateId = id,
            type = data.readByte(),
            name = data.readUTF(),
            hp = data.readInt(),
            rangeMove = data.readByte(),
            speed = data.readByte(),
            dartType = data.readByte(),
        });
    }

    public static void createSkill(myReader data)
    {
        GameScr.sOptionTemplates = data.ReadList(id => new SkillOptionTemplate { id = id, name = data.readUTF() });
        GameScr.nClasss = data.ReadList(classId => new NClass
        {
            classId = classId,
            name = data.readUTF(),
            skillTemplates = data.ReadList(_ => ReadSkillTemplate(data, classId)),
        });
    }

    public static void loadItemNew(myReader data, ItemPart part)
    {
        switch (part)
        {
            case ItemPart.Options:
                GameScr.iOptionTemplates = data.ReadArray(
                    data.readUnsignedByte(), id => new ItemOptionTemplate { id = id, name = data.readUTF(), type = data.readByte() });
                break;
            case ItemPart.FirstTemplates:
                // Only this part clears the table. Its range then starts at 0, so an end of 500
                // reads ids 0 to 499.
                ItemTemplates.clear();
                ReadItemTemplates(data, firstId: 0, endId: data.readShort());
                break;
            case ItemPart.LastTemplates:
                // The first short is the start and the second the end: 500 and 800 read 300
                // templates, ids 500 to 799.
                ReadItemTemplates(data, firstId: data.readShort(), endId: data.readShort());
                break;
            case ItemPart.Heads:
                Char.Arr_Head_2Fr = readArrHead(data);
                break;
        }
    }

    private static SkillTemplate ReadSkillTemplate(myReader data, int classId)
    {
        var template = new SkillTemplate
        {
            classId = classId,
            id = data.readByte(),
            name = data.readUTF(),
            maxPoint = data.readByte(),
            manaUseType = data.readByte(),
            type = data.readByte(),
            iconId = data.readShort(),
            damInfo = data.readUTF(),
            description = mFont.sans_7_green2.splitFontArray(data.readUTF(), DescriptionWidth),
        };
        // Filled in after the template exists, because each skill points back to it, and because
        // the skills follow the description in the stream.
        template.skills = data.ReadList(_ => new Skill
        {
            template = template,
            skillId = data.readShort(),
            point = data.readByte(),
            powRequire = data.readLong(),
            manaUse = data.readShort(),
            coolDown = data.readInt(),
            dx = data.readShort(),
            dy = data.readShort(),
            maxFight = data.readByte(),
            damage = data.readShort(),
            price = data.readShort(),
            moreInfo = data.readUTF(),
        });

        foreach (var skill in template.skills)
            Skills.add(skill);
        return template;
    }

    private static void ReadItemTemplates(myReader data, int firstId, int endId)
    {
        // The whole range is read before any of it is added, so a stream that ends early adds none
        // of these templates.
        var templates = data.ReadArray(endId - firstId, i => new ItemTemplate(
            firstId + i,
            type: data.readByte(),
            gender: data.readByte(),
            name: data.readUTF(),
            description: data.readUTF(),
            level: data.readByte(),
            strRequire: data.readInt(),
            iconID: data.readShort(),
            part: data.readShort(),
            isUpToUp: data.readBoolean()));

        foreach (var template in templates)
            ItemTemplates.add(template);
    }

    private static int[][] readArrHead(myReader data)
    {
        try
        {
            // A short counts the rows, and each row is a byte for its length followed by that many
            // shorts. If the stream ends early, the rows already read are given up for the default
            // table; other exceptions reach the caller.
            return data.ReadArray(data.readShort(), _ => data.ReadShorts(data.readByte()));
        }
        catch (EndOfStreamException)
        {
            Res.outz("The table of animated heads is cut short.");
            return DefaultHeads;
        }
    }
}
