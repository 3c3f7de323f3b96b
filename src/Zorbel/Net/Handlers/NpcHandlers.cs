/*
 * Applies messages about non-player characters, a crop and the magic tree to objects that the game
 * screen already holds. Register binds the commands; each handler then reads its fields in the
 * order they were sent and writes them straight into the live object. UpdateTree branches on a
 * leading action byte, and leaves the long record to ReadTree and the timing to RestartClock.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The state of non-player characters, the magic tree among them.</summary>
internal static class NpcHandlers
{
    private const int TreeState = 0, TreeMenu = 1, TreeHarvest = 2;

    public static void Register(HandlerTable table)
    {
        // The id is read first. When Find returns null, the assignment skips its right side too,
        // so the flag byte stays unread; otherwise 0 hides the character and any other value shows
        // it.
        table.On(Cmd.NPC_ADD_REMOVE, payload => Find(payload.readByte())?.isHide = payload.readByte() == 0);
        table.On(Cmd.DUAHAU, SetCrop);
        table.On(Cmd.MAGIC_TREE, UpdateTree);
    }

    public static Npc? Find(int templateId) => GameScr.vNpc.FirstOrDefault(npc => npc.template.npcTemplateId == templateId);

    private static void SetCrop(myReader payload)
    {
        if (GameScr.findNPCInMap(payload.readShort()) is not { } crop)
            return;

        crop.duahau = payload.ReadShorts(payload.readByte());
        crop.setStatus(payload.readByte(), payload.readInt());
    }

    private static void UpdateTree(myReader payload)
    {
        var tree = GameScr.gI().magicTree;
        switch (payload.readByte())
        {
            case TreeState when tree is not null:
                ReadTree(tree, payload);
                RestartClock(tree);
                break;
            case TreeMenu:
                GameCanvas.menu.startAt(MenuHandlers.ReadCaptions(payload, CanvasAction.ChooseTreeEntry), MenuHandlers.Position);
                break;
            case TreeHarvest when tree is not null:
                tree.remainPeas = payload.readShort();
                tree.seconds = payload.readInt();
                tree.isPeasEffect = true;
                RestartClock(tree);
                break;
        }
    }

    private static void ReadTree(MagicTree tree, myReader payload)
    {
        tree.id = payload.readShort();
        tree.name = payload.readUTF();
        tree.x = payload.readShort();
        tree.y = payload.readShort();
        tree.level = payload.readByte();
        tree.currPeas = payload.readShort();
        tree.maxPeas = payload.readShort();
        tree.strInfo = payload.readUTF();
        tree.seconds = tree.timeToRecieve = payload.readInt();

        // The pairs become two parallel arrays with one index per bean: (3,5) and (7,9) give X
        // [3,7] and Y [5,9].
        var beans = payload.ReadList(_ => (X: (int)payload.readByte(), Y: (int)payload.readByte()));
        tree.peaPostionX = [.. beans.Select(bean => bean.X)];
        tree.peaPostionY = [.. beans.Select(bean => bean.Y)];
        tree.isUpdate = payload.readBoolean();
    }

    private static void RestartClock(MagicTree tree)
    {
        // One clock reading goes into both fields, so the time between them starts at zero.
        tree.cur = tree.last = mSystem.currentTimeMillis();
        tree.isUpdateTree = true;
    }
}
