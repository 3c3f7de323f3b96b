namespace Zorbel.Automation;

/// <summary>
/// The automations' promise about sessions: they act only while the player is in the world, go on when the same character
/// returns after a lost connection, and end when the player leaves the account.
/// </summary>
internal static class Workers
{
    private static readonly List<Action> LogoutSteps = [], ReturnSteps = [];

    /// <summary>The screen of the world in which the character was last seen; a reset to the start screens replaces it.</summary>
    private static GameScr? _world;
    private static (int Server, int Id)? _character;

    /// <summary>Connected, in a loaded map, and known to be the character that the running automations were meant for.</summary>
    public static bool IsInWorld =>
        _world is not null && _world == GameScr.instance && Session_ME.gI().isConnected()
        && !GameCanvas.isLoading && !Char.isLoadingMap && !Char.ischangingMap;

    /// <summary>A worker that is held while the player is not in the world, and ended by a logout.</summary>
    public static Mode Add(string name, Func<Routine, ValueTask> body)
    {
        var mode = Routines.Add(name, body, static () => IsInWorld);
        OnLogout(mode.Stop);
        return mode;
    }

    /// <summary>Registers how a per-tick duty that spends, sells, discards or travels is switched off.</summary>
    public static void OnLogout(Action switchOff) => LogoutSteps.Add(switchOff);

    /// <summary>Registers how a duty forgets what the server forgot with the connection, such as a menu that it was halfway through.</summary>
    public static void OnReturn(Action startOver) => ReturnSteps.Add(startOver);

    public static void EndAll()
    {
        (_world, _character) = (null, null);
        for (var i = 0; i < LogoutSteps.Count; i++)
            Guard.Run("logout", LogoutSteps[i]);
    }

    /// <summary>The first step of every world tick: another character than before counts as a logout.</summary>
    public static void NoteCharacter()
    {
        var character = (ServerListScreen.ipSelect, Player.Me.charID);

        // After a change this tick counts as outside the world, so that no clean-up acts on the newcomer.
        if (_character is { } last && last != character)
        {
            EndAll();
            return;
        }

        if (_world is not null && _world != GameScr.instance)
            ReturnSteps.ForEach(static step => step());
        (_world, _character) = (GameScr.instance, character);
    }
}
