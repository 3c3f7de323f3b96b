namespace Zorbel.Tests.Support;

/// <summary>How a player works the menus. An entry is named by the start of its caption.</summary>
internal static class MenuSteps
{
    public static string[] Captions => [.. GameCanvas.menu.menuItems.Select(entry => entry.caption)];

    /// <summary>Opens the automation menu in the status corner, and follows a path of captions.</summary>
    public static void Automate(this TestClient client, params string[] path)
    {
        // The corner would open the menu of a focused player who stands close by.
        client.Until(() => Char.myCharz().cmdMenu is null && !GameCanvas.menu.showMenu);
        client.Click(20, 20);
        client.Follow(path);
    }

    /// <summary>Presses a hotkey that opens a menu, and follows a path of captions.</summary>
    public static void Choose(this TestClient client, char key, params string[] path)
    {
        client.Until(() => !GameScr.IsCovered && !InfoDlg.isShow && !Char.ischangingMap);
        client.Press(key);
        client.Follow(path);
    }

    /// <summary>Clicks an entry of the open menu, and waits until it has run.</summary>
    public static void Choose(this TestClient client, string caption)
    {
        client.Pick(caption, (menu, index) => client.Click(menu.menuX + index * menu.menuW + 30, menu.menuY + 30));
        client.Tick(2);
    }

    /// <summary>Chooses with the keys, in one menu after another.</summary>
    public static void Follow(this TestClient client, params string[] path)
    {
        foreach (var caption in path)
        {
            client.Pick(caption, (menu, index) =>
            {
                for (var step = menu.menuSelectedItem; step < index; step++)
                    client.Press(HostKey.Right);
                client.Press(HostKey.Return);
            });
        }
    }

    /// <summary>Opens the icon hub with its key and taps an entry.</summary>
    public static void TapHubEntry(this TestClient client, string tab, string entry)
    {
        if (!client.Shows("CHỨC NĂNG MOD PC"))
            client.Press('x');
        client.TapOnTop(tab);
        client.TapOnTop(entry);
    }

    /// <summary>Waits for a menu to stand still, makes the gesture for the entry's index, and waits until that menu has gone.</summary>
    private static void Pick(this TestClient client, string caption, Action<Menu, int> gesture)
    {
        var menu = GameCanvas.menu;
        client.Until(() => menu.showMenu && !menu.isScrolling(), what: $"a menu with \"{caption}\"");
        var entries = menu.menuItems;
        int index = Array.FindIndex(Captions, entry => entry.StartsWith(caption, StringComparison.Ordinal));
        Assert.True(index >= 0, $"No \"{caption}\" among {string.Join(", ", Captions)}");
        gesture(menu, index);
        client.Until(() => !menu.showMenu || menu.menuItems != entries);
    }
}
