namespace Zorbel.World.Screen.Input;

/// <summary>What the keys do on the world screen.</summary>
internal sealed class WorldKeys(GameScr world)
{
    /// <summary>A second press of fire sooner than this makes the attack repeat.</summary>
    private const int RepeatPressMillis = 800;

    private long? lastFire;

    private static Char Me => Char.myCharz();

    public static void ReleaseAll()
    {
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
    }

    /// <summary>A press that found no use in its tick must not act later.</summary>
    public static void DropPresses()
    {
        Array.Clear(GameCanvas.keyPressed);
        GameCanvas.keyAsciiPress = 0;
    }

    /// <summary>Changing the focus and picking up work even while the other keys are locked.</summary>
    public static void UpdateShortcuts(GameScr world)
    {
        if (GameCanvas.currentScreen != world || GameScr.IsCovered)
            return;

        if (GameCanvas.TakeKey(KeySlot.Tab) | GameCanvas.TakeKey(KeySlot.RightSoft))
            Me.findNextFocusByKey();
        if (GameCanvas.TakeKey(KeySlot.Q) && world.mobCapcha is null)
        {
            Me.searchItem();
            world.pickItem();
        }
    }

    public void Update()
    {
        RepeatFire();
        if (!GameScr.IsCovered)
        {
            TakeSoftKeys();
            if (!Char.isLockKey)
                TakeKeys();
        }

        DropPresses();
    }

    private static bool IsDown(int slot) => GameCanvas.keyHold[slot] || GameCanvas.keyPressed[slot];

    private void TakeSoftKeys()
    {
        if (GameCanvas.TakeKey(KeySlot.LeftSoft))
            world.left?.performAction();
        else if (world.center is { } center && GameCanvas.TakeKey(KeySlot.Fire))
            center.performAction();
    }

    private void TakeKeys()
    {
        var typed = GameCanvas.keyAsciiPress;
        if (GameCanvas.TakeKey(KeySlot.Star) || typed == ' ')
            world.doUseHP();
        if (GameCanvas.TakeKey(KeySlot.Hash))
            AnswerOrReadMessages();

        if (world.mobCapcha is not null && typed != 0)
            CaptchaKeys.Type(world, (char)typed);
        else if (!TakeSkillKey())
            TakeCharacter(typed);

        if (GameCanvas.TakeKey(KeySlot.Fire))
            PressFire();
        if (typed == '8')
            Me.delayFall = 0;
        Steer();
    }

    private void AnswerOrReadMessages()
    {
        if (world.popUpYesNo is { } question)
        {
            question.cmdYes.performAction();
        }
        else if (Panel.logChat.Count > 0)
        {
            GameCanvas.panel.setTypeMessage();
            GameCanvas.panel.show();
        }
    }

    /// <summary>The slots have the keys 1 to 9 and 0.</summary>
    private bool TakeSkillKey()
    {
        for (var slot = 0; slot < GameScr.SkillSlots; slot++)
        {
            var digit = (slot + 1) % 10;
            if (!GameCanvas.TakeKey(digit))
                continue;

            if (digit <= 1)
                StopRepeating();
            world.doSelectSkill(GameScr.keySkill[slot], isShortcut: true);
            return true;
        }

        return false;
    }

    private void TakeCharacter(int typed)
    {
        if (typed == 'r')
            ChatTextField.gI().startChat(world, "");
        else
            AutomationHooks.UpdateKey(typed);
    }

    private void PressFire()
    {
        var now = mSystem.currentTimeMillis();
        if (world.auto > 0)
            world.auto = 0;
        else if (now - lastFire < RepeatPressMillis && world.skills.Check(explain: false) && Me.focusToAttack())
            world.auto = 10;
        lastFire = now;

        // The keyboard has no other way through a door than this key, so with nothing focused it takes the door that the
        // status bar offers. Whatever is focused, whether to fight, talk to or pick up, comes first.
        if (Me.statusMe is Char.A_STAND or Char.A_RUN)
            world.doFire(isFireByShortCut: false, skipWaypoint: Me.Focused is not null);
    }

    private void Steer()
    {
        bool left = IsDown(KeySlot.Left), right = IsDown(KeySlot.Right), up = IsDown(KeySlot.Up);
        if (left || right || up)
        {
            StopRepeating();
            PlayerWalk.Cancel();
        }

        Me.Steer(left, right, up, IsDown(KeySlot.Down));
    }

    private void StopRepeating() => (world.auto, GameScr.isAutoPlay) = (0, false);

    private void RepeatFire()
    {
        if (world.auto < 1)
            return;

        if (GameCanvas.gameTick % 5 != 0)
            world.auto = int.Max(1, world.auto - 1);
        else if (Me.currentMovePoint is null && !Me.isSelectingSkillUseAlone() && (Me.mobFocus?.IsAlive ?? Me.isMeCanAttackOtherPlayer(Me.charFocus)))
            world.doFire(isFireByShortCut: false, skipWaypoint: true);
    }
}
