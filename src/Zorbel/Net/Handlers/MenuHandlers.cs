/*
 * Turns server messages into menus, speech, dialogs and input forms. Most choices become a Command
 * aimed at the canvas, with an action number and sometimes an argument, so the player's pick is
 * handled there and not here. Speech needs an Npc as speaker: one from the map is used when it
 * fits, and otherwise ReadAbsentSpeaker makes one from what is left of the payload. Text and
 * numbers must be read in the order sent, even where a value is then dropped.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Menus, dialogue, questions and forms whose content the server dictates.</summary>
internal static class MenuHandlers
{
    /// <summary>Where the menu strip opens: at the bottom, centred.</summary>
    public const int Position = 3;

    private const int GuideTemplate = 5;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.OPEN_MENU_ID, OpenMenuOfIds);
        table.On(Cmd.OPEN_UI_NEWMENU, payload => GameCanvas.menu.startAt(ReadCaptions(payload, CanvasAction.ChooseNpcEntry), Position));
        table.On(Cmd.OPEN_UI_MENU, OpenNpcMenu);
        table.On(Cmd.OPEN_UI_CONFIRM, AskQuestion);
        table.On(Cmd.OPEN_UI_SAY, Say);
        table.On(Cmd.BIG_MESSAGE, SetBigMessageButtons);
        table.On(Cmd.OPEN_TEXT_BOX_ID, OpenTextBox);
        table.On(Cmd.ANDROID_IAP, MakeOffer);
        table.On(Cmd.CLIENT_INPUT, OpenForm);
        // The payload of this message is ignored; its arrival alone resets the buttons.
        table.On(Cmd.ALERT_MESSAGE, _ => GameScr.gI().resetButton());
    }

    /// <summary>Captions up to the end of the payload, as menu entries that the canvas tells apart by their position.</summary>
    public static MyVector<Command> ReadCaptions(myReader payload, int action) =>
        new(payload.ReadToEnd(() => ForCanvas(payload.readUTF(), action)));

    /// <summary>
    /// The argument is handed over with the action; entries told apart by position alone leave it
    /// null.
    /// </summary>
    private static Command ForCanvas(string caption, int action, object? argument = null) =>
        new(caption, GameCanvas.instance, action, argument);

    private static void OpenMenuOfIds(myReader payload)
    {
        // This text is not shown, but it stands before the entries and must be read past.
        payload.readUTF();
        // The cast makes the boxed argument an int, as unboxing a short as an int would throw.
        var entries = payload.ReadList(_ => ForCanvas(payload.readUTF(), CanvasAction.ChooseMenuId, (int)payload.readShort()));
        GameCanvas.menu.startWithoutCloseButton(new(entries), Position);
    }

    private static void OpenNpcMenu(myReader payload)
    {
        InfoDlg.hide();
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
        // Without a focused character no menu opens, though the information box and the held keys
        // are already cleared.
        if (Char.myCharz().npcFocus is not { } npc)
            return;

        // The server's entries go first because they are known by position; the character's own
        // rows in front would shift them.
        var entries = ReadCaptions(payload, CanvasAction.ChooseServerNpcEntry);
        // The first text of a row is its caption, and the whole row travels along as the argument.
        // Empty rows are skipped, as they have no caption to take.
        foreach (var row in npc.template.menu.Where(row => row.Length > 0))
            entries.addElement(ForCanvas(row[0], CanvasAction.OpenNpcSubmenu, row));
        GameCanvas.menu.startAt(entries, Position);
    }

    private static void AskQuestion(myReader payload)
    {
        int templateId = payload.readShort();
        var text = payload.readUTF();
        var answers = payload.ReadTextList();
        // The focused character speaks only if its template matches and it is still on the map.
        // Otherwise a substitute is placed at -100, 100, and only then is a trailing portrait
        // read.
        var speaker = Char.myCharz().npcFocus is { } npc && npc.template.npcTemplateId == templateId && GameScr.vNpc.contains(npc)
            ? npc
            : ReadAbsentSpeaker(payload, templateId, -100, 100);

        GameScr.gI().createMenu(answers, speaker);
        ChatPopup.addChatPopup(text, ChatPopup.UntilAnswered, speaker);
    }

    private static void Say(myReader payload)
    {
        InfoDlg.hide();
        int templateId = payload.readShort();
        var text = payload.readUTF();
        // Unlike a question, plain speech looks for the speaker by template and does not depend on
        // the player's focus.
        if (NpcHandlers.Find(templateId) is not { } speaker)
        {
            speaker = ReadAbsentSpeaker(payload, templateId, 0, 0);
            // Only the substitute for the guide gets the template number as its charID.
            if (templateId == GuideTemplate)
                speaker.charID = GuideTemplate;
        }

        ChatPopup.addChatPopupMultiLine(text, ChatPopup.UntilAnswered, speaker);
        GameCanvas.panel.hideNow();
    }

    /// <summary>A stand-in for a speaker who is not at hand. Unless the server names a portrait, it has the guide's.</summary>
    private static Npc ReadAbsentSpeaker(myReader payload, int templateId, int x, int y)
    {
        // The fallback portrait is the third entry in the row for the player's cgender. A cgender
        // outside the table, or an empty row there, gives 0.
        var guide = GameScr.info1.charId.ElementAtOrDefault(Char.myCharz().cgender)?[2] ?? 0;
        // The portrait is an optional last field, so whatever stands before it must be read before
        // this method is called.
        return new Npc(templateId, 0, x, y, templateId, payload.available() > 0 ? payload.readShort() : guide);
    }

    /// <summary>The message's portrait and text are not shown; its buttons go on the server's box if one is open.</summary>
    private static void SetBigMessageButtons(myReader payload)
    {
        GameCanvas.endDlg();
        // Without an open box the rest of the message is left unread, but the dialog has been
        // closed all the same.
        if (ChatPopup.serverChatPopUp is not { } box)
            return;

        // Places a button 35 above the bottom edge and dx from the middle: on a canvas 320 wide,
        // -75 gives an x of 85 and 11 gives 171.
        Command Button(string caption, int action, string? link, int dx) =>
            new(caption, box, action, link) { x = GameCanvas.w / 2 + dx, y = GameCanvas.h - 35 };

        // The portrait and text are read only to reach the kind behind them. A kind other than 0
        // or 1 leaves the box's buttons as they are.
        payload.readShort();
        payload.readUTF();
        var kind = payload.readByte();
        if (kind == 0)
        {
            box.cmdMsg1 = Button(mResources.CLOSE, ChatPopup.CloseAction, null, -35);
        }
        else if (kind == 1)
        {
            // The link comes before the caption in the payload, so it has to be read into a
            // variable first.
            var link = payload.readUTF();
            box.cmdMsg1 = Button(payload.readUTF(), ChatPopup.OpenWebPageAction, link, -75);
            box.cmdMsg2 = Button(mResources.CLOSE, ChatPopup.CloseAction, null, 11);
        }
    }

    private static void OpenTextBox(myReader payload)
    {
        var title = payload.readUTF();
        int id = payload.readShort();
        // The id goes with the accept command, so the canvas knows which text box is being
        // answered.
        GameCanvas.inputDlg.show(title, ForCanvas(mResources.ACCEPT, CanvasAction.SubmitTextBox, id), TField.INPUT_TYPE_ANY);
    }

    private static void MakeOffer(myReader payload)
    {
        var kind = payload.readByte();
        // An open menu is hidden for every kind, but only kind 0 goes on to ask the question.
        GameCanvas.menu.showMenu = false;
        if (kind != 0)
            return;

        string question = payload.readUTF(), offer = payload.readUTF();
        // Both answers carry the offer text, so a refusal can name it too.
        GameCanvas.startYesNoDlg(
            question, ForCanvas(mResources.YES, CanvasAction.AcceptPurchase, offer), ForCanvas(mResources.NO, CanvasAction.DeclinePurchase));
    }

    private static void OpenForm(myReader payload)
    {
        ChatTextField.gI().isShow = false;
        var title = payload.readUTF();
        var fields = payload.ReadList(_ => (Name: payload.readUTF(), Kind: payload.readByte()));

        var form = ClientInput.gI();
        // Called with the number of fields before form.tf is walked, so that the boxes paired
        // below belong to this form.
        form.setInput(fields.Length, title);
        // Zip stops at the shorter of the two, so a difference in length cannot run past either
        // end.
        foreach (var (field, (name, kind)) in form.tf.Zip(fields))
        {
            field.name = name;
            // Kind 0 takes digits and 2 a password; any other kind, known or not, accepts free
            // text.
            field.setIputType(kind switch
            {
                0 => TField.INPUT_TYPE_NUMERIC,
                2 => TField.INPUT_TYPE_PASSWORD,
                _ => TField.INPUT_TYPE_ANY,
            });
        }
        form.switchToMe();
    }
}
