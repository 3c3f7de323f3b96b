/*
 * TakePointer offers the pointer to the command buttons first, then to the captcha, the status
 * corner and the tower battle, and last to the fixed buttons. ButtonAt turns a position into a
 * button number, Click carries that button out, and UpdateHover uses the same lookup, so hovering
 * and pressing agree on which button is meant. Some buttons act at once, while others only set a
 * key press that the key handling picks up.
 */
namespace Zorbel.World.Screen.Input;

/// <summary>What the pointer does to the world screen's buttons.</summary>
internal sealed class HudButtons(GameScr world)
{
    private const int None = mScreen.NoKeyTouched;

    public void UpdateHover() => mScreen.keyMouse = ButtonAt(static box => box.IsHovered);

    /// <summary>True while the pointer is on a button, which acts when the click ends.</summary>
    public bool TakePointer()
    {
        // Cleared on every call, so a button looks touched only while the pointer is held on it.
        mScreen.keyTouch = None;
        if (TakeCommand(world.popUpYesNo?.cmdYes) || TakeCommand(world.left) || TakeCommand(world.center))
            return true;
        if ((world.mobCapcha is not null && CaptchaKeys.TakePointer(world)) || TakeStatusCorner() || TowerBattle.TakeClick())
            return true;

        var button = ButtonAt(static box => box.IsPressed);
        if (button == None)
            return false;

        // Holding only highlights the button; the action waits for the click. The pointer counts
        // as taken either way.
        if (GameCanvas.isPointerDown)
            mScreen.keyTouch = button;
        else if (GameCanvas.isPointerClick)
            Click(button);
        return true;
    }

    private static bool TakeCommand(Command? command)
    {
        // Without a completed click, the command still claims the pointer if it has the focus or
        // if the check has just marked a touched key.
        if (!mScreen.getCmdPointerLast(command))
            return command is { isFocus: true } || mScreen.keyTouch != None;

        mScreen.keyTouch = None;
        command?.performAction();
        return true;
    }

    private static int ButtonAt(Func<Box, bool> isMeant)
    {
        // The order decides which button wins where two areas overlap, and a hidden button is
        // passed over.
        if (HudLayout.ShowsChat && isMeant(HudLayout.Chat))
            return HudButton.Chat;
        if (HudLayout.ShowsPad && isMeant(HudLayout.Fire))
            return HudButton.Fire;
        if (HudLayout.ShowsPad && isMeant(HudLayout.Target))
            return HudButton.Target;
        if (HudLayout.ShowsPotion && isMeant(HudLayout.Potion))
            return HudButton.Potion;
        if (HudLayout.ShowsPotion && isMeant(HudLayout.Item) && ItemButton.IsShown)
            return HudButton.Item;

        var slots = HudLayout.ShowsSlots ? HudLayout.SlotCount : 0;
        for (var slot = 0; slot < slots; slot++)
        {
            // The slot is coded into the number, so the third slot gives FirstSkill + 2, and Click
            // subtracts FirstSkill to get 2 back.
            if (isMeant(HudLayout.Slot(slot)))
                return HudButton.FirstSkill + slot;
        }

        return HudLayout.PlayerMenu is { } menu && isMeant(menu) ? HudButton.PlayerMenu : None;
    }

    private void Click(int button)
    {
        switch (button)
        {
            case HudButton.Chat:
                SoundMn.gI().buttonClick();
                PlayerWalk.Cancel();
                ChatTextField.gI().startChat(world, "");
                break;
            case HudButton.Fire:
                // Acts as the fire key, so the button follows the same path through WorldKeys,
                // including the repeated attack on a quick second press.
                GameCanvas.keyPressed[KeySlot.Fire] = true;
                break;
            case HudButton.Target:
                Char.myCharz().findNextFocusByKey();
                break;
            case HudButton.Potion:
                GameCanvas.keyPressed[KeySlot.Star] = true;
                break;
            case HudButton.Item:
                ItemButton.Use();
                break;
            case HudButton.PlayerMenu:
                Char.myCharz().cmdMenu?.performAction();
                break;
            default:
                // Only slot numbers get here, because TakePointer returns before Click when no
                // button was found.
                world.doSelectSkill(GameScr.keySkill[button - HudButton.FirstSkill], isShortcut: true);
                break;
        }
    }

    /// <summary>The corner opens the menu of a focused player who is close by, or else the automation menu.</summary>
    private bool TakeStatusCorner()
    {
        var panel = new Box(0, 0, Image.getImageWidth(GameScr.imgPanel2), Image.getImageHeight(GameScr.imgPanel2));
        // Either area will do, but neither reacts while the status bar is hidden.
        if (!StatusBar.IsShown || !(HudLayout.StatusCorner.IsClicked || panel.IsClicked))
            return false;

        world.statusBar.Flare();
        if (Char.myCharz().cmdMenu is { } playerMenu)
        {
            PlayerWalk.Cancel();
            playerMenu.performAction();
        }
        else
        {
            SoundMn.gI().buttonClick();
            // Uses up the click before the menu opens, so that it is not read a second time.
            GameCanvas.clearAllPointerEvent();
            AutomationHooks.ShowMenu();
        }

        return true;
    }
}
