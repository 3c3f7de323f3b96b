namespace Zorbel.Net.Requests;

// Game data, pictures and stored records.
internal sealed partial class Service
{
    private const int FetchListedResources = 2;

    /// <summary>Bulk downloads take the second session whenever it is up.</summary>
    private static ISession DataRoute => Session_ME2.gI().isConnected() ? Session_ME2.gI() : Session_ME.gI();

    public void updateData() => To(Cmd.UPDATE_DATA).SendOn(DataRoute);

    public void updateMap() => messageNotMap(Cmd.UPDATE_MAP).SendOn(DataRoute);

    public void updateSkill() => messageNotMap(Cmd.UPDATE_SKILL).SendOn(DataRoute);

    public void updateItem() => messageNotMap(Cmd.UPDATE_ITEM).SendOn(DataRoute);

    /// <summary>Tells the server that all game data is in place.</summary>
    public void clientOk() => messageNotMap(Cmd.CLIENT_OK).Send();

    public void requestMaptemplate(int maptemplateId) => messageNotMap(Cmd.REQUEST_MAPTEMPLATE).Byte(maptemplateId).Send();

    /// <summary>Asks for the picture and frames of a kind of monster.</summary>
    public void requestModTemplate(int modTemplateId) => To(Cmd.REQUEST_NPCTEMPLATE).Byte(modTemplateId).Send();

    public void getEffData(int id) => To(Cmd.GET_EFFDATA).Short(id).Send();

    public void getBgTemplate(int id) => To(Cmd.BACKGROUND_TEMPLATE).Short(id).SendOn(DataRoute);

    public void requestIcon(int id)
    {
        GameCanvas.connect();
        To(Cmd.REQUEST_ICON).Int(id).SendOn(DataRoute);
    }

    /// <summary>Steps the resource download: 1 asks how many files there are, 2 fetches them, 3 says that the client has them.</summary>
    public void getResource(int action, MyVector<string>? vResourceIndex = null) => Request.Build(() =>
    {
        var request = To(Cmd.GET_IMAGE_SOURCE).Byte(action);
        if (action == FetchListedResources && vResourceIndex is not null)
        {
            request.Short(vResourceIndex.Count);
            foreach (var index in vResourceIndex)
                request.Short(int.Parse(index));
        }

        SendResourceRequest(request);
    });

    public void imageSource(MyVector<ImageSource> vID) => Request.Build(() =>
    {
        var request = To(Cmd.GET_IMAGE_SOURCE2).Short(vID.Count);
        foreach (var source in vID)
            request.Text(source.id);
        SendResourceRequest(request);
    });

    public void getImgByName(string nameImg) => To(Cmd.GET_IMG_BY_NAME).Text(nameImg).Send();

    public void requestBagImage(int ID) => To(Cmd.GET_BAG).Byte(ID).Send();

    public void clanImage(int id) => To(Cmd.CLAN_IMAGE).Byte(id).Send();

    /// <summary>Asks for the level captions of a race.</summary>
    public void updateCaption(int gender) => To(Cmd.UPDATE_CAPTION).Byte(gender).Send();

    public void requestNpcTemplate(int npcTemplateId) => messageNotMap(Cmd.REQUEST_NPCPLAYER).Byte(npcTemplateId).Send();

    public void requestSkill(int skillId) => messageNotMap(Cmd.REQUEST_SKILL).Short(skillId).Send();

    public void saveRms(string key, byte[] data) =>
        Request.Build(() => messageSubCommand(Cmd.SAVE_RMS).Text(key).Int(data.Length).Bytes(data).Send());

    public void loadRMS(string key) => messageSubCommand(Cmd.LOAD_RMS).Text(key).Send();

    private static void SendResourceRequest(Request request)
    {
        var route = DataRoute;
        reciveFromMainSession |= route is Session_ME;
        request.SendOn(route);
    }
}
