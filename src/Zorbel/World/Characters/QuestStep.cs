/*
 * Applies a step of the player's main quest to the game. Begin brings the step index into range,
 * announces its text, then sets flying, the world screen's commands and the map from the quest id
 * and that index. Clear drops the quest together with its items in the bag.
 */
namespace Zorbel.World.Characters;

/// <summary>What a new step of the main quest announces and unlocks.</summary>
internal static class QuestStep
{
    private const int Tutorial = 0;
    private const int LastGroundedQuest = 2;
    private const int LastNoviceQuest = 11;
    private const int Guide = 5;

    public static void Begin(Char player, bool showInfo)
    {
        if (player.taskMaint is not { } quest)
            return;

        // Must precede UnlockWorldScreen, which reads the index too. With three texts, 7 becomes
        // 2; with none it becomes 0 and nothing is announced.
        quest.index = int.Clamp(quest.index, 0, int.Max(0, quest.contentInfo.Length - 1));
        if (quest.contentInfo.ElementAtOrDefault(quest.index) is { Length: > 0 } text)
            Announce(player, text, showInfo);

        player.canFly = quest.taskId > LastGroundedQuest;
        UnlockWorldScreen(quest);

        Panel.isPaintMap = quest.taskId >= 0;
        if (quest.taskId >= LastNoviceQuest)
            Rms.saveRMSString("fake", "aa");
    }

    public static void Clear(Char player)
    {
        player.taskMaint = null;
        foreach (ref var slot in player.arrItemBag.AsSpan())
        {
            // The slot is a reference into the bag, so this empties the array element itself.
            if (slot?.template.type == Item.TYPE_NHIEMVU)
                slot = null;
        }
    }

    private static void Announce(Char player, string text, bool showInfo)
    {
        if (!text.StartsWith('#'))
        {
            if (showInfo)
                GameScr.info1.addInfo(text);
        }
        else if (GameCanvas.currentScreen is GameScr)
        {
            // A text with '#' ignores showInfo, and is dropped on other screens. The avatar is -1
            // when the gender has no third entry.
            var avatar = GameScr.info1.charId.ElementAtOrDefault(player.cgender)?.ElementAtOrDefault(2) ?? -1;
            ChatPopup.addNextPopUpMultiLine(text.Replace("#", ""), new Npc(Guide, 0, -100, -100, Guide, avatar) { charID = Guide });
        }
    }

    private static void UnlockWorldScreen(Task quest)
    {
        var screen = GameScr.gI();
        var learning = quest.taskId == Tutorial;
        GameScr.isHaveSelectSkill = !learning;
        screen.left = quest.taskId > Tutorial ? screen.cmdMenu : null;
        // The tutorial opens in stages: step 4 shows the magic tree, while this command waits for
        // step 5.
        screen.right = learning && quest.index < 5 ? null : screen.cmdFocus;
        if (learning)
            Hint.isViewMap = Hint.isCloseMap = Hint.isViewPotential = false;

        MagicTree.isPaint = !learning || quest.index >= 4;
        GameScr.isPaintRada = MagicTree.isPaint ? 1 : -1;
    }
}
