/*
 * Brings game data up to date after a login and holds back completion until it is there.
 * CheckVersions compares the held versions (vc) with the server's (vs), tries the stored records,
 * and requests what is missing. Each Receive method reads one download, stores it, clears its
 * isUpdate flag and calls FinishIfComplete, which acts once no flag is set and the versions agree.
 * Versions are taken last, so a failed read leaves its kind unfinished. The progress is shared
 * through static fields of GameScr and LoginScr.
 */
namespace Zorbel.Net.Handlers;

/// <summary>
/// Keeps the four kinds of game data (animation tables, maps, skills and items) at the server's versions. A kind is taken from
/// its records when they are current and whole, and downloaded otherwise; the server hears once all four are in place.
/// </summary>
internal static class GameDataHandlers
{
    private const string MapRecord = "Zorbmap", SkillRecord = "Zorbskill", ItemRecord = "Zorbitem";
    private const string ChecksumRecord = "ZorbdataChecksum";

    /// <summary>
    /// The order is that of the tables in the download, since ReceiveTables pairs them by position;
    /// reordering would save bytes under the wrong names.
    /// </summary>
    private static readonly string[] TableRecords = ["Zorb_dart", "Zorb_arrow", "Zorb_effect", "Zorb_image", "Zorb_part", "Zorb_skill"];

    /// <summary>The parts of the item download that arrived cut short.</summary>
    private static readonly HashSet<ItemPart> brokenItemParts = [];

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.NOT_MAP, Cmd.UPDATE_VERSION, CheckVersions);
        table.On(Cmd.UPDATE_DATA, ReceiveTables);
        table.On(Cmd.NOT_MAP, Cmd.UPDATE_MAP, ReceiveMaps);
        table.On(Cmd.NOT_MAP, Cmd.UPDATE_SKILL, ReceiveSkills);
        table.On(Cmd.NOT_MAP, Cmd.UPDATE_ITEM, ReceiveItems);
    }

    private static void CheckVersions(myReader payload)
    {
        LoginHandlers.RememberLogin();
        GameScr.isAutoPlay = GameScr.canAutoPlay = false;
        GameScr.vsData = payload.readByte();
        GameScr.vsMap = payload.readByte();
        GameScr.vsSkill = payload.readByte();
        GameScr.vsItem = payload.readByte();
        // Read only to move past it, because the experience list follows.
        payload.readByte();

        var service = Service.gI();
        brokenItemParts.Clear();
        LoginScr.isUpdateAll = true;
        // Order matters: the first miss clears isLoadAllData, which makes the map and skill checks
        // after it read their records instead of trusting memory. With vcMap 3 and vsMap 4, &&
        // skips the record and the maps are requested at once.
        LoginScr.isUpdateData = FetchUnless(GameScr.vcData == GameScr.vsData && AreStoredTablesWhole(), service.updateData);
        LoginScr.isUpdateMap = FetchUnless(GameScr.vcMap == GameScr.vsMap && LoadStoredMaps(), service.updateMap);
        LoginScr.isUpdateSkill = FetchUnless(GameScr.vcSkill == GameScr.vsSkill && LoadStoredSkills(), service.updateSkill);
        LoginScr.isUpdateItem = FetchUnless(GameScr.vcItem == GameScr.vsItem && LoadStoredItems(), service.updateItem);
        // Needed for the case where nothing was requested, as no Receive method would then run.
        FinishIfComplete();

        GameScr.exps = payload.ReadList(_ => payload.readLong());
    }

    /// <summary>Returns whether a download was asked for.</summary>
    private static bool FetchUnless(bool isInPlace, Action request)
    {
        if (isInPlace)
            return false;

        GameScr.isLoadAllData = false;
        request();
        return true;
    }

    private static void FinishIfComplete()
    {
        var isFetching = LoginScr.isUpdateData || LoginScr.isUpdateMap || LoginScr.isUpdateSkill || LoginScr.isUpdateItem;
        // A cleared flag is not enough: if the server announced maps 6 but a download brought 5,
        // the flag is false, yet the versions differ and nothing is finished.
        var held = (GameScr.vcData, GameScr.vcMap, GameScr.vcSkill, GameScr.vcItem);
        if (isFetching || held != (GameScr.vsData, GameScr.vsMap, GameScr.vsSkill, GameScr.vsItem))
            return;

        if (GameScr.isLoadAllData)
            Service.gI().clientOk();
        else
            GameScr.readOk();
    }

    private static void ReceiveTables(myReader payload)
    {
        var version = payload.readByte();
        // The six tables are read before the first is saved, so a payload that ends early leaves
        // the old records untouched.
        var tables = payload.ReadArray(TableRecords.Length, _ => payload.ReadSizedBytes());
        foreach (var (record, bytes) in TableRecords.Zip(tables))
            Rms.saveRMS(record, bytes);

        Rms.DeleteStorage("Zorbdata");
        // Summed over the records just saved, so that AreStoredTablesWhole can compare them on a
        // later check. The version follows, once tables and sum are in place.
        Rms.saveRMS(ChecksumRecord, Rms.Checksum(TableRecords));
        GameScr.vcData = StoreVersion("Zorbdata", version);
        GameScr.isLoadAllData = false;
        GameScr.readPart();
        SmallImage.init();
        LoginScr.isUpdateData = false;
        FinishIfComplete();
    }

    private static void ReceiveMaps(myReader payload)
    {
        // If reading throws, neither the version nor the flag below changes, so the maps still
        // count as being fetched.
        GameScr.vcMap = ReadAndStore(payload, MapRecord, TemplateReader.createMap);
        LoginScr.isUpdateMap = false;
        FinishIfComplete();
    }

    private static void ReceiveSkills(myReader payload)
    {
        GameScr.vcSkill = ReadAndStore(payload, SkillRecord, TemplateReader.createSkill);
        LoginScr.isUpdateSkill = false;
        FinishIfComplete();
    }

    private static void ReceiveItems(myReader payload)
    {
        var bytes = payload.ReadBytes(payload.available());
        var data = new myReader(bytes);
        var version = data.readByte();
        var part = (ItemPart)data.readByte();
        // The cast accepts any number, so an unknown part is dropped here before anything is
        // stored.
        if (!Enum.IsDefined(part))
            return;

        // Marked before reading and unmarked after it: if loadItemNew throws, the mark stays. When
        // part 1 fails and part 2 then arrives whole, the count is 1 and the version is not taken.
        // CheckVersions clears the marks for a new round.
        brokenItemParts.Add(part);
        TemplateReader.loadItemNew(data, part);
        brokenItemParts.Remove(part);
        Rms.saveRMS(ItemRecord + (int)part, bytes);
        // LastTemplates closes the download, so it has to arrive after the other parts; they are
        // only loaded and saved.
        if (part != ItemPart.LastTemplates || brokenItemParts.Count > 0)
            return;

        GameScr.vcItem = StoreVersion(ItemRecord, version);
        LoginScr.isUpdateItem = false;
        FinishIfComplete();
    }

    /// <summary>Returns the version, which is taken only after the whole payload has been read.</summary>
    private static int ReadAndStore(myReader payload, string record, Action<myReader> read)
    {
        var bytes = payload.ReadBytes(payload.available());
        var data = new myReader(bytes);
        var version = data.readByte();
        read(data);
        // The bytes are stored with their leading version, which LoadStored checks first, and only
        // after a successful read, so a damaged download does not replace the record.
        Rms.saveRMS(record, bytes);
        return StoreVersion(record, version);
    }

    private static int StoreVersion(string kind, sbyte version)
    {
        Rms.saveRMS(kind + "Version", [(byte)version]);
        return version;
    }

    /// <summary>
    /// These six are read only later and by others, too late to ask for them again; so they are checked by their sum.
    /// A reader that finds one cut short deletes their version, which the held number cannot tell from a version of 0.
    /// </summary>
    private static bool AreStoredTablesWhole() =>
        Rms.loadRMS(TemplateBlobs.VersionRecord) is not null
        && Rms.loadRMS(ChecksumRecord) is { } sum
        && sum.SequenceEqual(Rms.Checksum(TableRecords));

    /// <summary>
    /// With isLoadAllData set, the maps in memory are used and the record is not parsed again.
    /// </summary>
    private static bool LoadStoredMaps() => GameScr.isLoadAllData || LoadStored(MapRecord, GameScr.vsMap, TemplateReader.createMap);

    private static bool LoadStoredSkills() => GameScr.isLoadAllData || LoadStored(SkillRecord, GameScr.vsSkill, TemplateReader.createSkill);

    private static bool LoadStoredItems()
    {
        // Heads are optional: without a usable record the defaults serve and no download is
        // caused. The three other parts are required, and && stops at the first that fails.
        if (!LoadStored(ItemPart.Heads))
            Char.Arr_Head_2Fr = TemplateReader.DefaultHeads;

        return LoadStored(ItemPart.Options) && LoadStored(ItemPart.FirstTemplates) && LoadStored(ItemPart.LastTemplates);
    }

    private static bool LoadStored(ItemPart part) => LoadStored(ItemRecord + (int)part, GameScr.vsItem, data =>
    {
        // LoadStored has already consumed the version, so the next byte is the part. The exception
        // is caught there and becomes false, which leads to a new download.
        if ((ItemPart)data.readByte() != part)
            throw new InvalidDataException("It holds another part of the items.");
        TemplateReader.loadItemNew(data, part);
    });

    /// <summary>False when the record is missing, of another version or damaged.</summary>
    private static bool LoadStored(string record, int version, Action<myReader> read)
    {
        if (Rms.loadRMS(record) is not { } bytes)
            return false;

        // Only a record that ends early or holds invalid data counts as damaged; any other
        // exception goes on to the caller.
        try
        {
            var data = new myReader(bytes);
            if (data.readByte() != version)
                return false;

            read(data);
            return true;
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            Log.Warning($"The record {record} is damaged: {error.Message}");
            return false;
        }
    }
}
