namespace Zorbel.World.Screen.Input;

/// <summary>What becomes of a line that the player types: a command, a private answer, or speech in the map.</summary>
internal sealed class WorldChat(GameScr world)
{
    /// <summary>Whom the open private prompt answers. It is fixed when the prompt opens, since more lines may arrive meanwhile.</summary>
    private int? addressee;

    public void StartReply()
    {
        addressee = GameScr.info2.info.info?.charInfo?.charID;
        ChatTextField.gI().startChat(world, mResources.chat_player);
    }

    public void Close() => ChatTextField.gI().isShow = false;

    /// <summary>
    /// Handles a line sent from the chat line, which stays open for the next one until the player closes it, except over the
    /// message log, where it gives the log back its room.
    /// </summary>
    public void Send(string text, string to)
    {
        if (GameCanvas.panel is { isShow: true, type: Panel.TYPE_MESS })
            Close();

        if (text.Length == 0 || AutomationHooks.HandleChat(text))
            return;

        if (text.StartsWith(SpeedCheat.Prefix, StringComparison.Ordinal))
            SpeedCheat.TryApply(text);
        else if (text.Contains("admin", StringComparison.Ordinal))
            AutomationHooks.ToggleBuffPanel();
        else if (to != mResources.chat_player)
            Service.gI().chat(text);
        else if (addressee is { } id && id != Char.myCharz().charID)
            Service.gI().chatPlayer(text, id);
    }
}
