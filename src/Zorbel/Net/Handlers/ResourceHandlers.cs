/*
 * Runs the resource download step by step and takes in pictures, version lists and monster art.
 * StepDownload branches on a step byte: a version is checked, a count starts the transfer, files
 * are stored one by one, and the last step completes the store. Both a finished download and a
 * version that already matches go through UseResources and ShowServerScreen. The steps share the
 * progress fields of ServerListScreen, so the count must arrive before the files for the
 * percentage to be right.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The resource download before login, and the pictures that are fetched one at a time afterwards.</summary>
internal static class ResourceHandlers
{
    /// <summary>
    /// The step numbers serve both ways: as the leading byte of a message and as the argument of
    /// getResource.
    /// </summary>
    private const int StepVersion = 0, StepCount = 1, StepFile = 2, StepDone = 3;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.GET_IMAGE_SOURCE, StepDownload);
        table.On(Cmd.GET_IMAGE_SOURCE2, ListImageSources);
        table.On(Cmd.SMALLIMAGE_VERSION, payload => SmallImage.SetVersions(payload.ReadBytes(payload.readShort())));
        table.On(Cmd.REQUEST_ICON, payload => SmallImage.Receive(payload.readInt(), payload.ReadSizedBytes()));
        table.On(Cmd.BGITEM_VERSION, SetDecorationVersions);
        table.On(Cmd.BACKGROUND_TEMPLATE, payload => DecorationImages.Receive(payload.readShort(), payload.ReadSizedBytes()));
        table.On(Cmd.GET_EFFDATA, ReceiveEffect);
        table.On(Cmd.GET_IMG_BY_NAME, ReceiveNamedImage);
        table.On(Cmd.REQUEST_NPCTEMPLATE, ReceiveMonsterArt);
    }

    private static void StepDownload(myReader payload)
    {
        // Once the download is stopped, a late message is dropped whole, whatever its step.
        if (ServerListScreen.stopDownload)
            return;

        switch (payload.readByte())
        {
            case StepVersion:
                CheckVersion(payload.readInt());
                break;
            case StepCount:
                ServerListScreen.nBig = payload.readShort();
                Service.gI().getResource(StepFile);
                break;
            case StepFile:
                StoreFile(payload);
                break;
            case StepDone:
                FinishDownload(payload);
                break;
        }
    }

    private static void CheckVersion(int serverVersion)
    {
        // A matching version is not enough, since the store must also be whole; if either test
        // fails, show2 is called and nothing is loaded.
        if (ResourceStore.Version != serverVersion || !ResourceStore.IsWhole())
        {
            GameCanvas.serverScreen.show2();
            return;
        }

        Res.outz("login ngay");
        UseResources();
        ShowServerScreen();
    }

    private static void StoreFile(myReader payload)
    {
        Controller.isLoadingData = true;
        GameCanvas.endDlg();
        ServerListScreen.demPercent++;
        // Integer division rounds down: 3 files of 8 give 37. A count below 1 gives 0, which
        // avoids dividing by zero.
        ServerListScreen.percent = ServerListScreen.nBig < 1 ? 0 : ServerListScreen.demPercent * 100 / ServerListScreen.nBig;

        ResourceStore.Store(payload.readUTF(), payload.ReadSizedBytes());
    }

    private static void FinishDownload(myReader payload)
    {
        Controller.isLoadingData = false;
        var version = payload.readInt();
        Res.outz("last version= " + version);
        ResourceStore.Complete(version);
        Service.gI().getResource(StepDone);
        GameCanvas.endDlg();

        // What was loaded before the download is a stand-in, or out of date.
        Backdrop.Invalidate();
        SmallImage.freeBig();
        // Has to follow freeBig, so that the images loaded here are not the ones being freed.
        UseResources();
        mSystem.gcc();
        ServerListScreen.bigOk = true;
        GameScr.gI().loadGameScr();
        ShowServerScreen();
    }

    private static void UseResources()
    {
        SmallImage.loadBigRMS();
        SplashScr.imgLogo = null;
        ServerListScreen.loadScreen = true;
    }

    private static void ShowServerScreen()
    {
        // A player already on the login screen stays there.
        if (GameCanvas.currentScreen is not LoginScr)
            GameCanvas.serverScreen.switchToMe();
    }

    private static void SetDecorationVersions(myReader payload) =>
        BgItem.newSmallVersion = payload.ReadArray<int>(payload.readShort(), _ => payload.readByte());

    private static void ListImageSources(myReader payload)
    {
        ImageSource.vSource = new(payload.ReadArray(payload.readShort(), _ => new ImageSource(payload.readUTF(), payload.readByte())));
        ImageSource.checkRMS();
        ImageSource.saveRMS();
    }

    private static void ReceiveEffect(myReader payload)
    {
        // All four parts are read before the call. The picture is handed over as a function, so it
        // is decoded only when ReceiveData calls it.
        var (folder, data, kind, picture) = (payload.readShort(), payload.ReadSizedBytes(), payload.readByte(), payload.ReadSizedBytes());
        Effect.ReceiveData(folder, data, kind, () => Image.createImage(picture));
    }

    private static void ReceiveNamedImage(myReader payload)
    {
        var name = payload.readUTF();
        var frames = payload.readByte();
        var bytes = payload.ReadSizedBytes();
        if (Image.createImage(bytes, name) is not { } image)
            return;

        ImgByName.SetImage(name, image, frames);
        // The bytes are saved as received, not as the decoded image, and only once decoding has
        // given an image.
        ImgByName.saveRMS(name, frames, bytes);
    }

    private static void ReceiveMonsterArt(myReader payload)
    {
        int templateId = payload.readByte();
        if (Mob.arrMobTemplate.ElementAtOrDefault(templateId) is not { } template)
            return;

        // An existing EffectData is filled again rather than replaced, so whatever holds it sees
        // the new art.
        var data = template.data ??= new EffectData();
        var layout = payload.readByte();
        if (layout == 0)
            data.readData(payload.ReadSizedBytes());
        else
            data.readDataNewBoss(payload.ReadSizedBytes(), layout);

        // The size comes from the data just read, so monsters already on the map can be resized
        // only after it.
        foreach (var monster in GameScr.vMob.Where(monster => monster.templateId == templateId))
            (monster.w, monster.h) = (data.width, data.height);

        // A picture decodes to far more than its bytes, so it waits until the frame tables after it have been read whole.
        var picture = payload.ReadSizedBytes();
        var typeData = payload.readByte();
        // Only types 1 and 2 bring frame tables; for other types the tables kept for this template
        // stay untouched.
        int[][]? frameTables = typeData is 1 or 2 ? payload.ReadList(_ => payload.ReadByteList()) : null;

        data.img = Image.createImage(picture);
        data.typeData = typeData;
        if (frameTables is not null)
            NewBoss.FrameTables[templateId] = frameTables;
    }
}
