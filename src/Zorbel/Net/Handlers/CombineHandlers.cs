/*
 * Drives the combine tab of the panel from one message whose first byte says what happens. Step
 * opens the bench, lays bag items on it, or passes other values to PlayResult, which sets icons
 * and outcome and starts an animation. The shared state is the single bench in Panel.Combine. Each
 * branch must consume exactly its own fields, because Step takes whatever is left as the place of
 * the animation.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Combining items: the bench, what lies on it, and the animation of the result.</summary>
internal static class CombineHandlers
{
    private const int Open = 0, SetItems = 1;

    private static CombineBench Bench => Panel.Combine;

    public static void Register(HandlerTable table) => table.On(Cmd.COMBINNE, Step);

    private static void Step(myReader payload)
    {
        int act = payload.readByte();
        if (act == Open)
            OpenBench(payload.readUTF(), payload.readUTF());
        else if (act == SetItems)
            LayOut(payload.ReadByteList());
        else
            PlayResult(act, payload);

        // The place is optional, so it is recognised only by bytes remaining after the branch
        // above has read its own.
        if (payload.available() > 0)
            ReadSmith(payload);
    }

    private static void OpenBench(string info, string topInfo)
    {
        GameCanvas.panel.setTypeCombine();
        Bench.combineInfo = mFont.sans_7b_blue.splitFontArray(info, Panel.WIDTH_PANEL);
        Bench.combineTopInfo = mFont.sans_7.splitFontArray(topInfo, Panel.WIDTH_PANEL);
        GameCanvas.panel.show();
    }

    private static void LayOut(int[] slots)
    {
        Bench.cleanCombine();
        // A slot that is empty or outside the bag yields null, which OfType drops; a slot named
        // twice adds its item twice.
        foreach (var item in slots.Select(slot => Char.myCharz().arrItemBag.ElementAtOrDefault(slot)).OfType<Item>())
        {
            item.isSelect = true;
            Bench.vItemCombine.addElement(item);
        }
    }

    private static void PlayResult(int act, myReader payload)
    {
        switch (act)
        {
            case 2:
                Play(0, CombineBench.Success);
                break;
            case 3:
                Play(0, CombineBench.Failure);
                break;
            case 4 or 5:
                Bench.iconID3 = payload.readShort();
                Play(act == 4 ? 1 : 2, CombineBench.Success);
                break;
            case 6:
                int ingredient = payload.readShort(), product = payload.readShort();
                // The icons are set after Play here, so they end with the payload's values
                // whatever setCombineEff does to them.
                Play(3, CombineBench.Success);
                (Bench.iconID1, Bench.iconID3) = (ingredient, product);
                break;
            case 7:
                Bench.iconID3 = payload.readShort();
                Play(4, CombineBench.Success);
                break;
            case 8:
                Bench.iconID3 = -1;
                Play(4, CombineBench.Failure);
                break;
        }
    }

    private static void Play(int animation, int outcome)
    {
        Bench.combineSuccess = outcome;
        Bench.setCombineEff(animation);
    }

    /// <summary>The animation plays over the non-player character who does the work, or else at the point given.</summary>
    private static void ReadSmith(myReader payload)
    {
        int templateId = payload.readShort(), x = payload.readShort(), y = payload.readShort();
        // If no such character is found, idNPC keeps its old value and the payload's point stands.
        // The camera offset is then subtracted: x 500 with cmx 320 gives 180.
        if (NpcHandlers.Find(templateId) is { } smith)
            (Bench.idNPC, x, y) = (templateId, smith.cx, smith.cy);
        (Bench.xS, Bench.yS) = (x - GameScr.cmx, y - GameScr.cmy);
    }
}
